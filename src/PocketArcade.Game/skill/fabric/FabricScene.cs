using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Skill;

/// <summary>A fabric level: the pattern to cut and the cloth's colour.</summary>
public sealed record FabricLevel(FabricPattern Pattern, string Cloth);

/// <summary>
/// The fabric cutting scenes: a sheet of cloth parts on a cutting mat with a dashed line to
/// follow, the cutter at the line's start, counters at the top and an arrow pad at the foot.
/// </summary>
public static class FabricScene
{
    public const float Cell = 0.18f;

    // A T-shirt: the body, the sleeves and the neck.
    public static readonly FabricLevel Shirt = new(new("shirt", 4, 1, "R11 U15 R3 U9 L6 D2 L5 U2 L6 D9 R3 D15"), "#6ec6ff");

    // A dress: a flared skirt in steps, a narrow waist, straps round the neck.
    public static readonly FabricLevel Dress = new(new("dress", 2, 1,
        "R15 U3 L1 U3 L1 U3 L2 U7 R2 U8 L4 D4 L3 U4 L4 D8 R2 D7 L2 D3 L1 D3 L1 D3"), "#ff9ec7");

    // Trousers: up the inside of one leg, down the other, round the waist.
    public static readonly FabricLevel Trousers = new(new("trousers", 2, 1, "R6 U15 R3 D15 R6 U25 L15 D25"), "#6f8fd8");

    public static void build0(Scene s) => Build(s, Shirt);
    public static void build1(Scene s) => Build(s, Dress);
    public static void build2(Scene s) => Build(s, Trousers);

    /// <summary>The world position of a cell's centre; the cloth is centred on the origin.</summary>
    public static Vector3 CellAt(FabricPattern p, int x, int y) =>
        new((x - (p.Columns - 1) / 2f) * Cell, 0, (y - (p.Rows - 1) / 2f) * Cell);

    public static fabricPlayer Build(Scene s, FabricLevel level)
    {
        var pattern = level.Pattern;
        float width = pattern.Columns * Cell, length = pattern.Rows * Cell;
        FabricLook.Workbench(s, width, length);
        Cloth(s, level);

        var cutter = s.Create("cutter", null, CellAt(pattern, pattern.StartX, pattern.StartY)).Tagged("Player");
        cutter.Trigger(new Vector3(0.14f, 0.5f, 0.14f), new Vector3(0, 0.1f, 0));
        cutter.Kinematic();
        var blade = FabricLook.Cutter(cutter);
        var player = cutter.Add(new fabricPlayer());
        blade.Add(new fabricMotor());

        FabricScreens.Build(s, player, fabricPlayer.Thresholds.GetValueOrDefault(s.Name));
        var par = Props.WinBurst(s, new Vector3(0, 1.2f, -1.2f), name: "winParticle");
        var burst = par.Get<ParticleBurst>()!;
        (burst.Loop, burst.Speed, burst.ParticleSize) = (true, 2.6f, 0.12f);
        player.winParticle = par;

        Props.Camera(s, new Vector3(0, 9.8f, -2.75f), new Vector3(0, 0, -0.75f), 50);
        return player;
    }

    static void Cloth(Scene s, FabricLevel level)
    {
        var p = level.Pattern;
        var cloth = FabricLook.Cloth.Of("cloth" + p.Title, level.Cloth);
        var cells = p.Cells();
        var order = p.Line();
        for (int x = 0; x < p.Columns; x++)
            for (int y = 0; y < p.Rows; y++)
            {
                var kind = cells[x, y];
                var look = kind switch
                {
                    FabricCell.Line => order.IndexOf((x, y)) / 2 % 2 == 0 ? FabricLook.Dash : FabricLook.DashGold,
                    FabricCell.Margin => cloth.Margin,
                    _ => (x + y) % 2 == 0 ? cloth.Good : cloth.Shade,
                };
                FabricLook.Part(s, CellAt(p, x, y), Cell, look, kind);
            }
    }
}
