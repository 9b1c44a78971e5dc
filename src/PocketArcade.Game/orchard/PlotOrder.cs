using PocketArcade.Platform;

namespace PocketArcade.Orchard;

/// <summary>
/// Land is bought in the order 2, 3, 4, 5 (a reload restores it by count), so only the next
/// plot for sale is shown: the one after the trees owned.
/// </summary>
public sealed class PlotOrder : Behaviour
{
    /// <summary>Plots 2 to 5.</summary>
    public List<GameObject> plots = new();

    protected override void OnFrame()
    {
        int next = Settings.GetInt("tree", 1) + 1;
        if (next >= 2 && next - 2 < plots.Count && !plots[next - 2].ActiveSelf) plots[next - 2].SetActive(true);
    }
}
