using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Skill;

/// <summary>
/// A row's source of swimmers: once the hook is begun it sends one across every 0.75 to 2
/// seconds, a fish, a smaller fish, a crab or an old boot, from 5 units to its right.
/// </summary>
public sealed class fishSpawn : Behaviour
{
    public Template fish = null!;
    public Template fish2 = null!;
    public Template crab = null!;
    public Template boot = null!;
    [SetAtRuntime] public Template? spawnObj;
    [SetAtRuntime] public GameObject player = null!;
    public float rate;
    public bool began;

    playerFish hook = null!;

    protected override void OnStart()
    {
        player = FindWithTag("Player")!;
        hook = player.Get<playerFish>()!;
        rate = Chance.Range(0f, 1.5f);
    }

    protected override void OnFrame()
    {
        if (!hook.began || began) return;
        began = true;
        Invoke(nameof(spawn), rate);
    }

    void spawn()
    {
        float r = Chance.Range(0f, 100f);
        rate = Chance.Range(0.75f, 2f);
        Invoke(nameof(spawn), rate);
        spawnObj = r < 15 ? fish : r < 40 ? fish2 : r < 65 ? crab : boot;
        Spawn(spawnObj, Position + new Vector3(5, 0, 0), Quaternion.Identity);
    }
}
