/*
 * Paints the trailer bed once at the start, using the stage number from the tractor and the four
 * materials that TractorMachine assigned.
 */
using PocketArcade.Platform;

namespace PocketArcade.Tractor;

/// <summary>The trailer, painted in the colour of the stage.</summary>
public sealed class tractorTrailer : Behaviour
{
    public int color;
    public Material green = null!;
    public Material blue = null!;
    public Material yellow = null!;
    public Material pink = null!;
    [SetAtRuntime] public GameObject player = null!;

    protected override void OnStart()
    {
        player = FindWithTag("Player")!;
        // Relies on playerTractor reading color in OnLoad, ahead of this OnStart.
        color = player.Get<playerTractor>()!.color;
        GameObject.Get<Renderer>()!.Material = TractorStage.Pick(color, green, blue, yellow, pink);
    }
}
