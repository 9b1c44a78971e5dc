using PocketArcade.Platform;

namespace PocketArcade.Arenas.Hour;

/// <summary>A rival's hourglass: loses one a second; its rival drops out when it is empty.</summary>
public sealed class hourHour : Behaviour
{
    public int count = Hourglass.Start;
    public Text3D timeText = null!;
    public Label canvasText = null!;

    protected override void OnStart() => InvokeRepeating(nameof(countdown), 1, 1);

    void countdown() => Hourglass.Countdown(ref count);

    protected override void OnFrame() => Hourglass.Show(count, timeText, canvasText);
}
