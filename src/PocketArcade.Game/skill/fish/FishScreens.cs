using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Skill;

/// <summary>The fishing screen: the trial label, "Tap to start", the joystick, and the catch's card shown at the bottom.</summary>
public static class FishScreens
{
    public static void Build(Scene s, playerFish player)
    {
        var canvas = Ui.Canvas(s);
        player.levelText = Ui.Label(canvas, "levelText", "", (Ui.W - 220) / 2, 28, 220, 60, 36, panel: true);
        player.beginButton = Ui.WideButton(canvas, "beginButton", "Tap to start", 800, player, "begin", Palette.Info);
        player.joystick = Ui.Joystick(canvas);
        Ui.SteerHint(canvas, player.joystick, "Drag to steer the hook");

        var card = s.Create("finishButton", canvas).Hidden();
        // Low on the screen, so the catch hanging under the hook stays in view above it.
        Ui.Panel(card, "catchPanel", 30, 560, Ui.W - 60, 226, new Color(20, 24, 40, 190));
        var title = Ui.Label(card, "catchTitle", "Your catch", 30, 568, Ui.W - 60, 50, 34, color: Palette.Accent);
        player.valueText = Ui.Label(card, "valueText", "", 30, 614, Ui.W - 60, 56, 40, color: Palette.Ok);
        player.totalText = Ui.Label(card, "totalText", "", 30, 674, Ui.W - 60, 40, 24);
        player.bestText = Ui.Label(card, "bestText", "", 30, 720, Ui.W - 60, 40, 24, color: Palette.Accent);
        foreach (var l in new[] { title, player.valueText, player.totalText, player.bestText }) l.GameObject.Get<UiRect>()!.Order = 6;
        Ui.WideButton(card, "nextButton", "Fish again", 800, player, "next", Palette.Ok);
        player.finishButton = card;
    }
}
