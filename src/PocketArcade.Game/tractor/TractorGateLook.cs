using PocketArcade.Platform;

namespace PocketArcade.Tractor;

/// <summary>Shows the stage gate open once the stage's harvest target is passed, shut until then.</summary>
public sealed class TractorGateLook : Behaviour
{
    public playerTractor tractor = null!;
    public GameObject open = null!;
    public GameObject shut = null!;

    protected override void OnFrame()
    {
        bool isOpen = tractor.totalHarvested > tractor.harvestNeed;
        if (open.ActiveSelf != isOpen) open.SetActive(isOpen);
        if (shut.ActiveSelf == isOpen) shut.SetActive(!isOpen);
    }
}
