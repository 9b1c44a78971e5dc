using PocketArcade.Platform;

namespace PocketArcade.Arenas.Hour;

/// <summary>What both kinds of hourglass share: running down by one, and showing the count in the world and on the screen.</summary>
public static class Hourglass
{
    public const int Start = 25;

    public static void Countdown(ref int count)
    {
        if (count > 0) count--;
    }

    public static void Show(int count, Text3D timeText, Label canvasText)
    {
        var text = Fmt.Int(count);
        timeText.Text = text;
        canvasText.Text = text;
    }
}
