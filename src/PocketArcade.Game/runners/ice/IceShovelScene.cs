using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// A shovel runner level: its lane as a lane map of close rows (a row ending in "*N" is N
/// rows). Symbols: g, c, p a dollop of mint, chocolate or strawberry ("green", "orange",
/// "blue"); G, C, P a zone across the lane that turns the shovel mint, chocolate or
/// strawberry ("greenZone", "orangeZone", "blueZone"); x an obstacle; "=" the finish line.
/// </summary>
public sealed record IceShovelLevel(string Course, float RowSpacing = 0.35f);

public static class IceShovelScene
{
    public const float HalfWidth = 2.3f;
    public const float FirstRow = 8, Span = 1.2f;

    public static readonly Material ShovelMint = new("shovelMint", Color.Hex("#3fbf6a"));
    public static readonly Material ShovelChocolate = new("shovelChocolate", Color.Hex("#6b3f22"));
    public static readonly Material ShovelStrawberry = new("shovelStrawberry", Color.Hex("#ff5fa8"));
    static readonly Material mintGlow = new("mintGlow", Color.Hex("#8fe3a070"), glow: true);
    static readonly Material chocolateGlow = new("chocolateGlow", Color.Hex("#b0784c70"), glow: true);
    static readonly Material strawberryGlow = new("strawberryGlow", Color.Hex("#ff9ccf70"), glow: true);

    // One long trail of each flavour, a zone before each, a barrier to steer round between.
    public static readonly IceShovelLevel One = new("""
        . . . *6
        g . p *36
        . . . *6
        C
        . . . *5
        . c . *34
        . . . *10
        x x .
        . . . *5
        P
        . . . *5
        c . p *36
        . . . *5
        G
        . . . *5
        p g c *34
        . . . *10
        . x x
        . . . *5
        =====
        """);

    // Shorter trails on changing sides, so a ball is finished across two of them.
    public static readonly IceShovelLevel Two = new("""
        . . . *6
        . g . *20
        . . . *3
        x . x
        . . . *3
        g . . *16
        . . . *5
        P
        . . . *5
        . p c *18
        . . . *3
        p . x *18
        . . . *5
        C
        . . . *5
        x c . *18
        . . . *3
        . . c *18
        . . . *10
        . x x
        . . . *5
        G
        . . . *5
        g . p *18
        . . . *3
        . g . *18
        . . . *5
        P
        . . . *5
        c . p *36
        . . . *10
        x . x
        . . . *5
        =====
        """);

    public static void buildOne(Scene s) => Build(s, One);

    public static void buildTwo(Scene s) => Build(s, Two);

    /// <summary>Builds a shovel runner level from its description; tests build their own small ones.</summary>
    public static iceShovel Build(Scene s, IceShovelLevel level)
    {
        var runner = RunnerStage.Runner(s, "scooper", Vector3.Zero, new Vector3(0.8f, 1.2f, 1.2f), new Vector3(0, 0.6f, 0.2f));
        var (start, row) = IceLook.Cone(runner, new Vector3(-0.3f, 0, -0.25f));
        var shovel = IceLook.Shovel(runner, new Vector3(0.4f, 0, 0.6f), ShovelMint);
        var balls = ColourBalls.Build(shovel, new Vector3(0, 0.36f, 0.05f), 0.6f, iceShovel.StartSize,
            ("greenBall", IceLook.Green), ("brownBall", IceLook.Brown), ("pinkBall", IceLook.Pink));
        var player = runner.Add(new iceShovel
        {
            shovel = shovel,
            greenBall = balls[0], brownBall = balls[1], pinkBall = balls[2],
            oBegin = start,
            matGreen = IceLook.Green, matBrown = IceLook.Brown, matPink = IceLook.Pink,
            matNormalGreen = ShovelMint, matNormalBrown = ShovelChocolate, matNormalPink = ShovelStrawberry,
        });
        Rows.Set(player, "o", row);

        var hud = RunnerStage.Hud(s, player, withFail: false).Wire(player);
        player.countText = Ui.Title(hud.Canvas, "countText", "", 120, 30);
        player.winPar = RunnerStage.WinParticles(s, runner, 2.5f, 2.5f);

        var map = new LaneMap { FirstRow = FirstRow, RowSpacing = level.RowSpacing, Span = Span }
            .With('g', (sc, at) => IceLook.Dollop(sc, at, "green", IceLook.Green))
            .With('c', (sc, at) => IceLook.Dollop(sc, at, "orange", IceLook.Brown))
            .With('p', (sc, at) => IceLook.Dollop(sc, at, "blue", IceLook.Pink))
            .With('G', (sc, at) => IceLook.Zone(sc, at, "greenZone", ShovelMint, mintGlow, IceLook.Green, HalfWidth))
            .With('C', (sc, at) => IceLook.Zone(sc, at, "orangeZone", ShovelChocolate, chocolateGlow, IceLook.Brown, HalfWidth))
            .With('P', (sc, at) => IceLook.Zone(sc, at, "blueZone", ShovelStrawberry, strawberryGlow, IceLook.Pink, HalfWidth))
            .With('x', IceLook.Obstacle);
        RunnerCourse.Lay(s, map, LaneText.Expand(level.Course), HalfWidth);
        // The cone grows tall: the camera backs off as it does.
        RunnerStage.Camera(s, runner, new Vector3(0, 6.8f, -6.8f), new Vector3(0, 1.2f, 3f)).fitHeight = true;
        return player;
    }
}
