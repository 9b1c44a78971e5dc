using PocketArcade.Platform;

namespace PocketArcade.Skill;

/// <summary>A caught thing hanging under the hook: it joins the hook where it was spawned and goes down with it.</summary>
public sealed class fishPuppet : Behaviour
{
    public float angle;
    [SetAtRuntime] public GameObject player = null!;

    protected override void OnStart()
    {
        player = FindWithTag("Player")!;
        GameObject.SetParent(player, keepWorld: true);
        angle = Chance.Range(0f, 179f);
    }
}
