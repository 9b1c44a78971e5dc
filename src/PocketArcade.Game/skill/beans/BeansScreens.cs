/*
 * Lays out the canvas of a beans puzzle and ties it to the checker and the column, which must both
 * exist already. The checker receives its level label, button group and win button here, and needs
 * them when it starts and when a colour wins. The tally labels begin empty because BeansTally
 * rewrites them on each frame from the checker's totals.
 */
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Skill;

/// <summary>The beans screen: the level, the goal, each colour's tally, and the turn and jump buttons (under buttonsParent).</summary>
public static class BeansScreens
{
    public static void Build(Scene s, beansCheck check, beansMovable column)
    {
        var canvas = Ui.Canvas(s);
        check.levelText = Ui.Label(canvas, "levelText", "", (Ui.W - 220) / 2, 28, 220, 60, 36, panel: true);
        Ui.Label(canvas, "goal", "Fill " + Fmt.Int(beansCheck.Goal) + " slots with one colour", 20, 96, Ui.W - 40, 40, 24);

        var tally = canvas.Add(new BeansTally { checker = check });
        // Blue, pink, green: the labels go to the tally in this same order, so changing one alone
        // puts a count beside the wrong dot.
        var colours = new[] { BeansLook.Blue, BeansLook.Pink, BeansLook.Green };
        var labels = new Label[3];
        for (int i = 0; i < 3; i++)
        {
            float x = 40 + i * 160;
            var dot = s.Create("tallyDot", canvas);
            dot.Add(new UiRect(x, 640, 34, 34));
            dot.Add(new Image { Sprite = new Sprite("tally" + i, colours[i].Color, SpriteShape.Circle) });
            labels[i] = Ui.Label(canvas, "tally" + i, "", x + 38, 636, 100, 42, 28, TextAlign.Left);
        }
        (tally.blueText, tally.pinkText, tally.greenText) = (labels[0], labels[1], labels[2]);

        var buttons = s.Create("buttonsParent", canvas);
        var relay = buttons.Add(new BeansButtons { column = column });
        Ui.Button(buttons, "downButton", "↺", 40, 740, 130, 110, relay, "down", Palette.Info, 56);
        Ui.Button(buttons, "moveButton", "Jump", 190, 740, 160, 110, relay, "jump", Palette.Accent, 38);
        Ui.Button(buttons, "upButton", "↻", 370, 740, 130, 110, relay, "up", Palette.Info, 56);
        // On a win the checker deactivates this one parent, which takes the three buttons away
        // together.
        check.buttonsParent = buttons;

        check.winButton = Ui.WideButton(canvas, "winButton", "Next", 800, check, "next", Palette.Ok).Hidden();
        Ui.ResultCard(canvas, check.winButton, null, null);
    }
}
