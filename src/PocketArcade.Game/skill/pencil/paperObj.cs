using PocketArcade.Platform;

namespace PocketArcade.Skill;

/// <summary>A sheet of paper: once written on it stays a moment, blackened, then goes.</summary>
public sealed class paperObj : Behaviour
{
    public void destroyIt() => Invoke(nameof(destroyNow), 0.125f);

    void destroyNow() => GameObject.SetActive(false);
}
