/*
 * Colours a crop for the stage at the start, then waits for a header to touch it. The load is
 * offered to TractorShop first, and only an accepted crop disappears and throws its burst.
 */
using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Tractor;

/// <summary>A crop in the colour of the stage, mown like any other with a burst of its colour.</summary>
public sealed class tractorPlantChild : Behaviour
{
    [SetAtRuntime] public GameObject player = null!;
    public Template parGreen = null!;
    public Template parBlue = null!;
    public Template parYellow = null!;
    public Template parPink = null!;
    public Material green = null!;
    public Material blue = null!;
    public Material yellow = null!;
    public Material pink = null!;
    public int color;

    protected override void OnStart()
    {
        player = FindWithTag("Player")!;
        // Copied once; playerTractor has set it in OnLoad, and a new stage reloads the scene.
        color = player.Get<playerTractor>()!.color;
        GameObject.Get<Renderer>()!.Material = TractorStage.Pick(color, green, blue, yellow, pink);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!GameObject.CompareTag("good") || !other.GameObject.CompareTag("bluff")) return;
        // A full trailer refuses the grain, so the crop stays standing and can be mown on a later
        // contact.
        if (!TractorShop.TryLoad(player.Get<playerTractor>()!)) return;
        GameObject.SetActive(false);
        Spawn(TractorStage.Pick(color, parGreen, parBlue, parYellow, parPink), GameObject.Position + new Vector3(0, 1, 0), Quaternion.Identity);
    }
}
