using PocketArcade.Platform;

namespace PocketArcade.Orchard;

/// <summary>The small count beside the hiring spot: every helper hired, also those beyond the eight that stand in the orchard.</summary>
public sealed class HiredLabel : Behaviour
{
    public fruitEmploy spot = null!;
    public Text3D label = null!;

    int shown = -1;

    protected override void OnFrame()
    {
        if (spot.employeeCount == shown) return;
        shown = spot.employeeCount;
        label.Text = "Hired: " + Fmt.Int(shown);
    }
}
