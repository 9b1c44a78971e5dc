using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Skill;

/// <summary>The pencil's length on the screen, red when it is about to run out or to grow past the longest.</summary>
public sealed class PencilGauge : Behaviour
{
    public playerPencil pencil = null!;
    public Label label = null!;

    protected override void OnFrame()
    {
        int size = pencil.size;
        label.Text = "Length " + Fmt.Int(Math.Clamp(size, 0, playerPencil.Longest)) + " / " + Fmt.Int(playerPencil.Longest);
        label.Color = size <= 3 || size >= playerPencil.Longest - 4 ? Palette.Warn : Palette.Text;
    }
}
