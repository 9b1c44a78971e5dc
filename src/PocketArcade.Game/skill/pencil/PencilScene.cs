using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;
using PocketArcade.Runners;

namespace PocketArcade.Skill;

/// <summary>
/// A pencil level: its desk as a lane map up to the finish line, then rows of paper right
/// across, enough to write out the longest pencil.
/// </summary>
/// <remarks>Symbols: p a sheet of paper (-1), n a pen (+5), b a leaking pen ("penBad", -9), o a sharpener ("obstacle", -9).</remarks>
public sealed record PencilLevel(string Course, float RowSpacing = 3f, int PaperRows = 32);

public static class PencilScene
{
    public const float HalfWidth = 1.45f, FirstRow = 8, Span = 0.9f, PaperSpacing = 1;

    // Pens to grow on, paper to wear down on. Straight down the middle the sharpener and the
    // leaking pen take it all before the line; weaving C C R C L L R C L C C C crosses it at 26.
    public static readonly PencilLevel One = new("""
        . n .
        p . p
        p p .
        p p p
        n p b
        . o .
        p . n
        p p p
        p b p
        . n .
        n p n
        p . o
        =====
        """);

    // Tighter and longer: more pens than a pencil can hold, so some must be left; straight
    // down the middle fails at the sixth row, C C R L L L L C C L C L R C C crosses the line at 24.
    public static readonly PencilLevel Two = new("""
        p n p
        o . o
        p p n
        n p p
        p o p
        . b .
        n p n
        p p p
        n . b
        p o p
        b p n
        p n p
        o p .
        n p b
        p . p
        =====
        """, RowSpacing: 2.6f);

    public static void build(Scene s) => Build(s, One);

    public static void build2(Scene s) => Build(s, Two);

    public static playerPencil Build(Scene s, PencilLevel level)
    {
        var carrier = s.Create("pencilParent");
        var pencil = s.Create("pencil", carrier).Tagged("Player");
        pencil.Trigger(new Vector3(1.2f, 7, 0.6f), new Vector3(0, 3.3f, 0));
        pencil.Kinematic();
        var (body, tip) = PencilLook.Pencil(pencil);
        var player = pencil.Add(new playerPencil
        {
            part1 = body, part2 = tip, matBlack = PencilLook.Written, rb = pencil.Get<Body>()!,
        });
        carrier.Add(new pencilParent { player = pencil });

        var hud = RunnerStage.Hud(s, player, withFail: true).Wire(player);
        var gauge = Ui.Label(hud.Canvas, "lengthText", "", (Ui.W - 240) / 2, 96, 240, 44, 26, panel: true);
        hud.Canvas.Add(new PencilGauge { pencil = player, label = gauge });
        player.winPar = RunnerStage.WinParticles(s, carrier, 1.6f, 1.5f);

        var course = new LaneMap { FirstRow = FirstRow, RowSpacing = level.RowSpacing, Span = Span }
            .With('p', PencilLook.Sheet)
            .With('n', PencilLook.Pen)
            .With('b', PencilLook.BadPen)
            .With('o', PencilLook.Sharpener);
        var laid = course.Lay(s, level.Course);
        float finishZ = laid.FinishZ ?? laid.LastZ + level.RowSpacing;
        var finish = RunnerStage.Finish(s, finishZ, HalfWidth);
        var paper = new LaneMap { FirstRow = finishZ + 1.5f, RowSpacing = PaperSpacing, Span = Span, Pieces = { ['p'] = PencilLook.Sheet } };
        var sheets = paper.Lay(s, string.Join("\n", Enumerable.Repeat("p p p", level.PaperRows)));
        player.paper = laid.Objects.Concat(sheets.Objects).FirstOrDefault(o => o.Tag == "paper") ?? finish;

        RunnerStage.Lane(s, -10, sheets.LastZ + 12, HalfWidth, Palette.Wood);
        RunnerStage.Camera(s, pencil, new Vector3(0, 6.4f, -6.2f), new Vector3(0, 0.8f, 4f));
        return player;
    }
}
