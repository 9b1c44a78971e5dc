using PocketArcade.Platform;

namespace PocketArcade.Skill;

/// <summary>A part of the fabric: once cut it drops away and, a second later, counts for or against the cutter.</summary>
public sealed class fabricFall : Behaviour
{
    public bool fall;
    public bool good;
    public bool mustCut;
    [SetAtRuntime] public GameObject player = null!;

    protected override void OnStart() => player = FindWithTag("Player")!;

    public void fallIt()
    {
        // A part still falling under the cutter is already cut: it counts once.
        if (fall) return;
        fall = true;
        Invoke(nameof(kill), 1);
    }

    protected override void OnFrame()
    {
        if (fall) Position -= GameObject.Up * (2 * Time.DeltaTime);
    }

    void kill()
    {
        var cutter = player.Get<fabricPlayer>()!;
        if (good)
        {
            cutter.goodCount++;
            Kit.Sfx.Loss(Game);
        }
        if (mustCut)
        {
            cutter.mustCount++;
            Kit.Sfx.Gain(Game);
        }
        GameObject.SetActive(false);
    }
}
