using PocketArcade.Platform;

namespace PocketArcade.Arenas.Cube;

/// <summary>A loose cube: it can be picked up from a second after it appears.</summary>
public sealed class cubeCube : Behaviour
{
    public bool canPick;

    protected override void OnStart() => Invoke(nameof(enablePick), 1);

    void enablePick() => canPick = true;
}
