using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// The camera of the pizza lane: it rides forward at the courier's own speed while the courier
/// runs, so the lane keeps its place on screen (steering back and forth is not followed).
/// </summary>
public sealed class cameraFlower : Behaviour
{
    GameObject player = null!;
    playerPizza courier = null!;

    protected override void OnStart() => (player, courier) = Follower.Find<playerPizza>(this);

    protected override void OnStep()
    {
        if (courier.began && !courier.done) RunnerRules.Forward(this, 6.4f);
    }
}
