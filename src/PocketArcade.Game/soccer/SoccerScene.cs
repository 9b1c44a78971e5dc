/*
 * Builds the whole soccer game in one scene: a shooting pitch around x 0 and a race lane around x
 * 16, each with its own camera. The steps run pitch, race, screen, because the race needs the
 * shooter and the screen wires labels and buttons into both scripts. Those scripts meet through
 * links made here: playerSoccer.setRace calls soccerRace.getCount on the racer and swaps the
 * cameras, while soccerRace reads the goal count back from the shooter. The constants matter
 * during play too, since playerSoccer.place and the racer's sideways clamp read them.
 */
using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;
using PocketArcade.Runners;

namespace PocketArcade.Soccer;

/// <summary>
/// The soccer scene: a pitch where the queue of balls is shot through sliding gates into a
/// goal, and, well away to the right, the lane the counted balls are raced down.
/// </summary>
public static class SoccerScene
{
    /// <summary>The pitch's top; the shooting spot, where a ball rests on it.</summary>
    public const float Top = 0.5f, SpotY = Top + SoccerLook.BallRadius, SpotZ = -4.301f;
    public const float HalfPitch = 5.5f, PitchZ0 = -7.5f, PitchZ1 = 12.3f, GoalZ = 9f;
    /// <summary>The race lane's sides and where it ends.</summary>
    public const float LaneMin = 14.8f, LaneMax = 17.4f, LaneX = (LaneMin + LaneMax) / 2, FinishZ = 66;

    /// <summary>Walls down the lane (z, hit points) and the multiplier gates between them (z, x).</summary>
    public static readonly (float z, int hp)[] Walls = [(14, 2), (26, 4), (38, 6), (52, 8)];
    /// <summary>A gold gate stands to one side: straight down the middle misses it.</summary>
    public static readonly (float z, float x)[] Multipliers = [(8, -0.85f), (20, 0.85f), (32, -0.85f), (45, 0.85f), (59, -0.85f)];

    static readonly RunnerFigure.Clothes Kit = new(SoccerLook.Jersey, SoccerLook.Shorts, SoccerLook.Hair);

    public static void build(Scene s)
    {
        var player = Pitch(s);
        var race = Race(s, player);
        // The shooter is built before the racer exists, so this link has to wait until here;
        // playerSoccer.setRace finds soccerRace through it.
        player.racer = race.GameObject;
        Hud(s, player, race);
    }

    static playerSoccer Pitch(Scene s)
    {
        var ground = Props.Ground(s, new Vector3(0, Top, (PitchZ0 + PitchZ1) / 2), HalfPitch * 2, PitchZ1 - PitchZ0, SoccerLook.Pitch, "pitch");
        // Mown stripes and the white lines, just above the grass.
        for (int i = 0; i < 6; i += 2)
        {
            // A sixth of 19.8 is 3.3, so the stripes centre on z -5.85, 0.75 and 7.35; taking off
            // the ground's own centre, 2.4, gives local offsets -8.25, -1.65 and 4.95.
            float len = (PitchZ1 - PitchZ0) / 6;
            ground.Shape(Shape.Box, SoccerLook.PitchLight, new Vector3(HalfPitch * 2, 0.02f, len),
                new Vector3(0, 0.26f, PitchZ0 + len * (i + 0.5f) - (PitchZ0 + PitchZ1) / 2));
        }
        // The parent sits at x 0 and z 0, so the offsets of the lines below can be read as world
        // positions.
        var lines = s.Create("lines", null, new Vector3(0, Top + 0.02f, 0));
        lines.Shape(Shape.Box, SoccerLook.Line, new Vector3(HalfPitch * 2 - 0.4f, 0.01f, 0.08f), new Vector3(0, 0, 1.75f));
        lines.Shape(Shape.Torus, SoccerLook.Line, new Vector3(3.2f, 0.02f, 3.2f), new Vector3(0, 0, 1.75f));
        lines.Shape(Shape.Box, SoccerLook.Line, new Vector3(7.2f, 0.01f, 0.08f), new Vector3(0, 0, GoalZ - 3));
        foreach (int side in new[] { -1, 1 })
        {
            // Centred on z 7.5 and 3 long, each side runs from the box's front line at z 6 to the
            // goal line at z 9, meeting the ends of the 7.2 wide front line.
            lines.Shape(Shape.Box, SoccerLook.Line, new Vector3(0.08f, 0.01f, 3), new Vector3(side * 3.6f, 0, GoalZ - 1.5f));
            lines.Shape(Shape.Box, SoccerLook.Line, new Vector3(0.08f, 0.01f, PitchZ1 - PitchZ0 - 1), new Vector3(side * (HalfPitch - 0.2f), 0, (PitchZ0 + PitchZ1) / 2));
        }
        lines.Shape(Shape.Box, SoccerLook.Line, new Vector3(HalfPitch * 2 - 0.4f, 0.01f, 0.08f), new Vector3(0, 0, GoalZ));
        lines.Shape(Shape.Cylinder, SoccerLook.Line, new Vector3(0.5f, 0.01f, 0.5f), new Vector3(0, 0, SpotZ));
        // Boards round the pitch keep stray balls on it.
        foreach (var (at, size) in new[]
        {
            (new Vector3(-HalfPitch, Top, (PitchZ0 + PitchZ1) / 2), new Vector3(0.2f, 0.6f, PitchZ1 - PitchZ0)),
            (new Vector3(HalfPitch, Top, (PitchZ0 + PitchZ1) / 2), new Vector3(0.2f, 0.6f, PitchZ1 - PitchZ0)),
            (new Vector3(0, Top, PitchZ0), new Vector3(HalfPitch * 2, 0.6f, 0.2f)),
            (new Vector3(0, Top, PitchZ1), new Vector3(HalfPitch * 2, 0.6f, 0.2f)),
        })
            Props.Block(s, "board", at, size, SoccerLook.Board);
        SoccerLook.Goal(s, GoalZ, 3, Top);

        // The kicker waits beside the spot, clear of the queue, looking at the ball.
        var shooter = s.Create("shooter", null, new Vector3(-2.1f, Top, SpotZ - 0.7f)).Tagged("Player");
        shooter.Rotation = MathX.Euler(0, 60, 0);
        RunnerFigure.Dress(shooter, Kit, 0.85f);
        // The count must match the seven balls made below: repositionBalls picks its move by this
        // number, starting at case 7.
        var player = shooter.Add(new playerSoccer { ballCount = 7 });

        // The queue: b1 on the spot, b2..b4 to its right, b5..b7 to its left.
        float[] xs = [0, 0.45f, 0.9f, 1.35f, -0.45f, -0.9f, -1.35f];
        var balls = new List<GameObject>();
        for (int i = 0; i < 7; i++)
        {
            var b = SoccerLook.Ball(s.Create("b" + (i + 1), null, new Vector3(xs[i], SpotY, SpotZ)));
            // Without canCreate, which is false by default, a gate leaves a ball single.
            b.Add(new soccerBall { blue = SoccerLook.BallBlue, green = SoccerLook.BallGreen, pink = SoccerLook.BallPink, canCreate = true, ball = SoccerLook.BallCopy });
            balls.Add(b);
        }
        // List order decides which ball becomes b1 to b7, and repositionBalls relies on it: b2 to
        // b4 move up from the right first, then b5 to b7 from the left.
        Rows.Set(player, "b", balls);

        foreach (int type in new[] { 1, 2 })
            s.Create("spawner" + type).Add(new soccerSpawner
            {
                type = type,
                good = SoccerLook.Gate("good", "x2", gold: false),
                good2 = SoccerLook.Gate("good2", "x5", gold: false),
                good3 = SoccerLook.Gate("good3", "x11", gold: true),
                bad = SoccerLook.BadGate,
            });

        player.cam = Props.Camera(s, new Vector3(0, 7.8f, -12.5f), new Vector3(0, Top, 3f), 52).GameObject;
        return player;
    }

    static soccerRace Race(Scene s, playerSoccer player)
    {
        // Comes to 80; centred on z 36, the lane runs from z -4, behind the racer's start, to z
        // 76, ten past the finish.
        float length = FinishZ + 14;
        Props.Ground(s, new Vector3(LaneX, 0.04f, length / 2 - 4), LaneMax - LaneMin + 0.6f, length, Palette.Lane, "lane");
        foreach (float x in new[] { LaneMin - 0.45f, LaneMax + 0.45f })
            s.Create("rail", null, new Vector3(x, 0.15f, length / 2 - 4)).Shape(Shape.Box, Palette.LaneEdge, new Vector3(0.2f, 0.3f, length));
        // One meadow under the pitch and the lane.
        Props.Ground(s, new Vector3(LaneX / 2, 0, length / 2 - 4), LaneX + 30, length + 30, Palette.Grass, "meadow");

        var runner = s.Create("racer", null, new Vector3(LaneX, 0.04f, 0)).Tagged("racer");
        runner.Solid(new Vector3(0.8f, 1.6f, 1.6f), new Vector3(0, 0.8f, 0.3f));
        // soccerRace moves the racer by writing its position, so a wall halts it through the
        // collided flag and not by pushing back.
        runner.Kinematic();
        RunnerFigure.Dress(runner, Kit);
        runner.Add(new Animator()).Controller = RunnerFigure.Walk;
        var race = runner.Add(new soccerRace { player = player.GameObject });

        // The pile on a tray carried over the head, where the camera behind sees it: four, then three, then one.
        var tray = runner.Part("tray", Shape.Box, SoccerLook.Tray, new Vector3(0, 1.95f, 0.1f), new Vector3(1.0f, 0.08f, 0.8f));
        Vector3[] spots =
        [
            new(-0.21f, 0.25f, -0.18f), new(0.21f, 0.25f, -0.18f), new(-0.21f, 0.25f, 0.22f), new(0.21f, 0.25f, 0.22f),
            new(0, 0.6f, -0.18f), new(-0.21f, 0.6f, 0.1f), new(0.21f, 0.6f, 0.1f), new(0, 0.93f, 0),
        ];
        var row = new List<GameObject>();
        for (int i = 0; i < spots.Length; i++)
        {
            // As a child of the tray the ball takes its spot in tray space and travels with the
            // runner.
            var b = s.Create("raceBall" + (i + 1), tray, spots[i]);
            b.Shape(Shape.Sphere, SoccerLook.BallBlue, new Vector3(0.4f));
            b.Shape(Shape.Sphere, SoccerLook.Patch, new Vector3(0.17f), new Vector3(0.05f, 0.12f, -0.1f));
            b.Add(new soccerRaceBall { blue = SoccerLook.BallBlue, green = SoccerLook.BallGreen, pink = SoccerLook.BallPink });
            row.Add(b);
        }
        // Bottom layer first, top ball last: checkBalls hides from index ballCount upwards, so the
        // pile shrinks from the top. With 5 left, indexes 5 to 7 go; a count of 8 or more shows
        // all eight.
        Rows.Set(race, "b", row);

        // At 3.2 wide a wall covers more than the 2.6 the racer can steer across, so it can't be
        // passed at the side. Each tick takes one ball and one hit point; the four walls hold 20
        // points together.
        foreach (var (z, hp) in Walls) SoccerLook.Wall(s, new Vector3(LaneX, 0.04f, z), LaneMax - LaneMin + 0.6f, hp);
        // Offsets of 0.85 put the gates at x 15.25 or 16.95, both inside the steering range of
        // 14.8 to 17.4.
        foreach (var (z, x) in Multipliers) SoccerLook.RaceGate(s, new Vector3(LaneX + x, 0.04f, z), 0.8f);
        Props.FinishLine(s, FinishZ, LaneMax - LaneMin + 0.6f, parent: s.Create("finishAt", null, new Vector3(LaneX, 0, 0)));

        // The race camera rides level with the lane; its lens looks down at the runner.
        var rig = s.Create("cam2", null, new Vector3(LaneX, 5.6f, -6f));
        // cameraIron advances the rig at the racer's own 6 a second under the same flags, but
        // ignores the stick, so steering shifts the runner within the view.
        rig.Add(new cameraIron { iron = runner });
        // The tilt goes on this child so that the rig stays level: cameraIron moves along the
        // rig's forward, and a tilted rig would sink into the lane.
        var lens = s.Create("lens", rig);
        lens.LookAt(runner.Position + new Vector3(0, 0.6f, 6));
        lens.Add(new Camera { FieldOfView = 55, Sky = Palette.Sky, Horizon = Palette.Horizon });
        // Stays off during the shooting; setRace turns the pitch camera off and this one on.
        rig.SetActive(false);
        player.cam2 = rig;
        return race;
    }

    static void Hud(Scene s, playerSoccer player, soccerRace race)
    {
        var canvas = Ui.Canvas(s);
        player.levelText = Ui.Label(canvas, "levelText", "", (Ui.W - 220) / 2, 28, 220, 60, 36, panel: true);
        Ui.Label(canvas, "goalsCaption", "Goals", 20, 28, 130, 36, 24, panel: true);
        // Shows verifiedBalls, the balls scored, and not the number left to shoot, despite its
        // name.
        player.ballCountText = Ui.Label(canvas, "ballCountText", "0", 20, 64, 130, 64, 48, panel: true);
        // The button finds its method by the text "shoot", so renaming playerSoccer.shoot means
        // changing it here as well.
        player.shootButton = Ui.WideButton(canvas, "shootButton", "Shoot!", 800, player, "shoot", Palette.Info);

        var stick = Ui.Joystick(canvas);
        race.joystick = stick;
        race.joystickObj = stick.GameObject;
        // Hiding the stick also locks steering, as soccerRace reads it only while shown; getCount
        // brings it up and end puts it away.
        stick.GameObject.SetActive(false);
        var plate = Ui.Panel(canvas, "resultPlate", 40, 320, Ui.W - 80, 230).Hidden();
        race.multiplierText = Ui.Label(canvas, "multiplierText", "", (Ui.W - 300) / 2, 330, 300, 110, 80, color: Palette.Accent);
        race.finalScoreText = Ui.Label(canvas, "finalScoreText", "", 40, 450, Ui.W - 80, 80, 44);
        // Raises both texts above the result plate, which would otherwise compete with them for
        // the same area.
        foreach (var l in new[] { race.multiplierText, race.finalScoreText }) l.GameObject.Get<UiRect>()!.Order = 6;
        // Goes to the shooter, not the racer, because playerSoccer holds the level number that
        // next stores and advances.
        race.winButton = Ui.WideButton(canvas, "winButton", "Next", 800, player, "next", Palette.Ok).Hidden();
        Ui.ResultCard(canvas, race.winButton, null, stick);
        race.winPar = RunnerStage.WinParticles(s, race.GameObject, 2.2f, 1.5f);
        var carried = Ui.Label(canvas, "ballsText", "", 20, 140, 200, 50, 28, panel: true);
        race.GameObject.Add(new soccerRaceView { race = race, carried = carried, resultPlate = plate });
        // soccerRaceView shows this once the race has begun and the stick is up; the stick test
        // keeps it from coming back after end hides both.
        race.playerBallTextObj = carried.GameObject.Hidden();
    }
}
