using PocketArcade.Platform;

namespace PocketArcade.Cases;

/// <summary>Keeps a closed container on the showcase's turntable while no won item stands there.</summary>
public sealed class ShowcaseCrate : Behaviour
{
    public GameObject crate = null!;
    public List<GameObject> items = new();

    protected override void OnFrame()
    {
        bool empty = true;
        foreach (var i in items) empty &= !i.ActiveSelf;
        if (crate.ActiveSelf != empty) crate.SetActive(empty);
    }
}
