using PocketArcade.Platform;

namespace PocketArcade.Soccer;

/// <summary>The race camera: keeps pace with the runner while it runs, and waits with it at a wall.</summary>
public sealed class cameraIron : Behaviour
{
    public GameObject iron = null!;
    soccerRace race = null!;

    protected override void OnStart() => race = iron.Get<soccerRace>()!;

    protected override void OnStep()
    {
        if (race.began && !race.collided) GameObject.Position += GameObject.Forward * (6 * Time.DeltaTime);
    }
}
