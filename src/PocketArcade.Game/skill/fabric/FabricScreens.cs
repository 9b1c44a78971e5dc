using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Skill;

/// <summary>
/// The fabric cutting screens: the level label always at the top; the play canvas with the two
/// counters, a how-to line and the arrow pad; the win canvas with Next and the fail canvas with Retry.
/// </summary>
public static class FabricScreens
{
    public static void Build(Scene s, fabricPlayer player, int goal)
    {
        var top = Ui.Canvas(s, "hud");
        player.levelText = Ui.Label(top, "levelText", "", (Ui.W - 220) / 2, 28, 220, 60, 36, panel: true);

        var play = Ui.Canvas(s, "defCanvas");
        player.defCanvas = play;
        player.mustText = Ui.Label(play, "mustText", "", 16, 104, 190, 54, 32, panel: true, color: Palette.Ok);
        Ui.Label(play, "mustGoal", goal > 0 ? "cut " + Fmt.Int(goal) + " on the line" : "", 16, 160, 190, 30, 18);
        player.goodText = Ui.Label(play, "goodText", "", Ui.W - 206, 104, 190, 54, 32, panel: true, color: Palette.Warn);
        Ui.Label(play, "goodLimit", Fmt.Int(fabricPlayer.GoodLimit) + " spoil the cloth", Ui.W - 206, 160, 190, 30, 18);
        player.firstTextObj = Ui.Label(play, "firstText", "Hold an arrow: cut along the dashed line", 20, 690, Ui.W - 40, 36, 22).GameObject;
        Pad.Arrows(play, Ui.W / 2, 838, 84, player, "callUp", "callDown", "callLeft", "callRight", "callCancel", Palette.Info);

        var win = Ui.Canvas(s, "winCanvas").Hidden();
        player.winCanvas = win;
        Ui.Title(win, "winTitle", "Nicely cut!", 330, 44, panel: true);
        var next = Ui.WideButton(win, "nextButton", "Next", 800, player, "next", Palette.Ok);

        var fail = Ui.Canvas(s, "failCanvas").Hidden();
        player.failCanvas = fail;
        Ui.Title(fail, "failTitle", "The cloth is spoilt", 330, 44, panel: true);
        var retry = Ui.WideButton(fail, "retryButton", "Retry", 800, player, "restart", Palette.Warn);
        // On the level label's canvas, which stays up over both result canvases.
        Ui.ResultCard(top, next, retry, null);
    }
}
