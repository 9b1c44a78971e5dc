using PocketArcade.Platform;

namespace PocketArcade.Tree;

/// <summary>Shows the stage gate open once the cutter may pass it, shut until then.</summary>
public sealed class TreeGateLook : Behaviour
{
    public playerTree cutter = null!;
    public GameObject open = null!;
    public GameObject shut = null!;

    protected override void OnFrame()
    {
        bool isOpen = cutter.canProceed;
        if (open.ActiveSelf != isOpen) open.SetActive(isOpen);
        if (shut.ActiveSelf == isOpen) shut.SetActive(!isOpen);
    }
}
