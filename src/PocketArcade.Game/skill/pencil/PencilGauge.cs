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
        // A warning while it runs; a pencil written out at the win is no danger.
        bool warn = !pencil.winButton.ActiveSelf && (size <= 3 || size >= playerPencil.Longest - 4);
        label.Color = warn ? Palette.Warn : Palette.Text;
    }
}
