using PocketArcade.Platform;

namespace PocketArcade.Arenas.Hour;

/// <summary>The player's hourglass: runs a little faster than the rivals', one every 0.85 seconds.</summary>
public sealed class hourHourPlayer : Behaviour
{
    public int count = Hourglass.Start;
    public Text3D timeText = null!;
    public Label canvasText = null!;

    protected override void OnStart() => InvokeRepeating(nameof(countdown), 1, 0.85f);

    void countdown() => Hourglass.Countdown(ref count);

    protected override void OnFrame() => Hourglass.Show(count, timeText, canvasText);
}
