using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// The cat on the pack's tail: once the pack has begun it pads forward a little slower than
/// the mice, so a good run leaves it behind. The paused end of the level stops it.
/// </summary>
public sealed class mouseCat : Behaviour
{
    GameObject player = null!;
    playerMouse pack = null!;

    protected override void OnStart() => (player, pack) = Follower.Find<playerMouse>(this);

    protected override void OnFrame()
    {
        if (pack.began) RunnerRules.Forward(this, 5);
    }
}
