using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>The screen of a runner level: its label, its three buttons and the joystick.</summary>
public sealed record RunnerHud(GameObject Canvas, Label LevelText, GameObject BeginButton, GameObject WinButton, GameObject? FailButton, Joystick Joystick);

/// <summary>
/// What every runner scene has: the lane between its side walls, a finish line, a camera
/// that follows the runner from behind and above, the runner's own object, the win
/// particles and the screen with its buttons.
/// </summary>
public static class RunnerStage
{
    public static readonly Material Rail = new("rail", Color.Hex("#7f9cc4"));
    public static readonly Material Bush = new("bush", Color.Hex("#5cbf62"));
    public static readonly Material BushLight = new("bushLight", Color.Hex("#86d977"));
    public static readonly Material Trunk = new("trunk", Color.Hex("#a9784f"));

    /// <summary>
    /// Grass, the lane from z0 to z1 and a low wall along each side, with bushes beyond;
    /// clearLeft keeps that much more room free of bushes on the left (for a second lane there).
    /// </summary>
    public static GameObject Lane(Scene s, float z0, float z1, float halfWidth, Material? lane = null, float clearLeft = 0)
    {
        float length = z1 - z0, mid = (z0 + z1) / 2;
        Props.Ground(s, new Vector3(0, 0, mid), 40, length + 40, Palette.Grass);
        var root = s.Create("lane", null, new Vector3(0, 0, mid));
        root.Shape(Shape.Box, lane ?? Palette.Lane, new Vector3(halfWidth * 2, 0.06f, length), new Vector3(0, 0.03f, 0));
        // A faint centre stripe in short dashes, so the speed reads.
        for (float z = z0 + 1; z < z1; z += 4)
            root.Shape(Shape.Box, Palette.LaneEdge, new Vector3(0.12f, 0.065f, 1.6f), new Vector3(0, 0.03f, z - mid + 0.8f));
        foreach (int side in new[] { -1, 1 })
        {
            var wall = s.Create(side < 0 ? "wallLeft" : "wallRight", root, new Vector3(side * (halfWidth + 0.15f), 0, 0));
            wall.Shape(Shape.Box, Rail, new Vector3(0.3f, 0.45f, length), new Vector3(0, 0.225f, 0));
            wall.Shape(Shape.Box, Palette.White, new Vector3(0.34f, 0.08f, length), new Vector3(0, 0.46f, 0));
            wall.Solid(new Vector3(0.3f, 0.6f, length), new Vector3(0, 0.3f, 0));
        }
        Scenery(s, root, z0, z1, halfWidth, clearLeft);
        return root;
    }

    /// <summary>Round bushes and trees along both sides, spaced by a rule so every lane looks alike but not bare.</summary>
    static void Scenery(Scene s, GameObject root, float z0, float z1, float halfWidth, float clearLeft)
    {
        int i = 0;
        for (float z = z0 + 2; z < z1 + 14; z += 6, i++)
            foreach (int side in new[] { -1, 1 })
            {
                float x = side * (halfWidth + 2.2f + (side < 0 ? clearLeft : 0) + (i * 7 + side * 3) % 4 * 0.6f);
                var o = s.Create("bush", root, new Vector3(x, 0, z - (z0 + z1) / 2 + (i % 3) * 1.3f));
                if ((i + (side > 0 ? 1 : 0)) % 3 == 0)
                {
                    o.Shape(Shape.Cylinder, Trunk, new Vector3(0.3f, 1.4f, 0.3f), new Vector3(0, 0.7f, 0));
                    o.Shape(Shape.Sphere, Bush, new Vector3(1.8f, 1.6f, 1.8f), new Vector3(0, 2.0f, 0));
                }
                else
                {
                    o.Shape(Shape.Sphere, i % 2 == 0 ? Bush : BushLight, new Vector3(1.4f, 1.0f, 1.4f), new Vector3(0, 0.4f, 0));
                    o.Shape(Shape.Sphere, BushLight, new Vector3(0.9f, 0.7f, 0.9f), new Vector3(0.5f, 0.35f, 0.3f));
                }
            }
    }

    /// <summary>The checkered finish band across the lane, tagged "finish".</summary>
    public static GameObject Finish(Scene s, float z, float halfWidth) => Props.FinishLine(s, z, halfWidth * 2);

    /// <summary>The runner's object: tagged "Player", with a solid box and a kinematic body so its triggers fire.</summary>
    public static GameObject Runner(Scene s, string name, Vector3 at, Vector3 colliderSize, Vector3 colliderCenter)
    {
        var o = s.Create(name, null, at).Tagged("Player");
        o.Solid(colliderSize, colliderCenter);
        o.Kinematic();
        return o;
    }

    /// <summary>A camera behind and above the runner that follows its z only, so the lane stays centred.</summary>
    public static FollowCamera Camera(Scene s, GameObject target, Vector3 offset, Vector3 lookOffset, float fov = 55)
        => Props.FollowingCamera(s, target, offset, lookOffset, fov, ease: 12, onlyZ: true);

    /// <summary>Gold and green confetti over the runner (a little ahead, where the camera looks), hidden until the win, bursting again while shown.</summary>
    public static GameObject WinParticles(Scene s, GameObject runner, float height = 2, float ahead = 0.5f)
    {
        var p = Props.WinBurst(s, new Vector3(0, height, ahead), runner);
        var burst = p.Get<ParticleBurst>()!;
        burst.Loop = true;
        burst.ParticleSize = 0.22f;
        return p;
    }

    /// <summary>
    /// The level label at the top, "Tap to start" (calls begin), "Next" (calls next, hidden)
    /// and, for a game that can be lost, "Retry" (calls restart, hidden); the joystick below them.
    /// </summary>
    public static RunnerHud Hud(Scene s, Behaviour player, bool withFail)
    {
        var canvas = Ui.Canvas(s);
        var level = Ui.Label(canvas, "levelText", "", (Ui.W - 220) / 2, 28, 220, 60, 36, panel: true);
        var begin = Ui.WideButton(canvas, "beginButton", "Tap to start", 800, player, "begin", Palette.Info);
        var win = Ui.WideButton(canvas, "winButton", "Next", 800, player, "next", Palette.Ok).Hidden();
        var fail = withFail ? Ui.WideButton(canvas, "failButton", "Retry", 800, player, "restart", Palette.Warn).Hidden() : null;
        var stick = Ui.Joystick(canvas);
        Ui.ResultCard(canvas, win, fail, stick);
        return new RunnerHud(canvas, level, begin, win, fail, stick);
    }
}
