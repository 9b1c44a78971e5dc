using PocketArcade.Platform;

namespace PocketArcade.Soccer;

/// <summary>A ball of the race runner's pile, in one of three colours.</summary>
public sealed class soccerRaceBall : Behaviour
{
    public Material blue = null!, green = null!, pink = null!;

    protected override void OnStart()
        => GameObject.Get<Renderer>()!.Material = Chance.Range(0, 2) switch { 0 => blue, 1 => green, _ => pink };
}
