using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Idle;

/// <summary>
/// The gate to an idle scene's next stage (tag "coin"): red bars while it is shut, a glowing
/// arch with sparkles once it is open, between two posts.
/// </summary>
public static class StageGate
{
    public static readonly Material Shut = new("gateShut", Color.Hex("#ff4b4b"));
    public static readonly Material Open = new("gateOpen", Color.Hex("#3fdc7a"), glow: true);

    public static GameObject Build(Scene s, Vector3 at, float width, float height, Func<bool> isOpen)
    {
        var gate = Props.Zone(s, "stageGate", at, new Vector2(width, 2.4f), Palette.Gold, "Next stage", "coin");
        float post = width / 2 + 0.1f;
        gate.Part("gatePostL", Shape.Box, Palette.WoodDark, new Vector3(-post, height / 2, 0.6f), new Vector3(0.3f, height, 0.3f));
        gate.Part("gatePostR", Shape.Box, Palette.WoodDark, new Vector3(post, height / 2, 0.6f), new Vector3(0.3f, height, 0.3f));
        var shut = s.Create("gateShut", gate, new Vector3(0, 0, 0.6f));
        for (int i = 0; i < 3; i++)
            shut.Shape(Shape.Box, Shut, new Vector3(width, 0.22f, 0.18f), new Vector3(0, 0.5f + 0.7f * i, 0));
        var open = s.Create("gateOpen", gate, new Vector3(0, 0, 0.6f));
        open.Shape(Shape.Box, Open, new Vector3(width + 0.5f, 0.38f, 0.38f), new Vector3(0, height - 0.15f, 0));
        open.Shape(Shape.Box, Palette.FinishA, new Vector3(width - 0.2f, 0.05f, 0.3f), new Vector3(0, 0.08f, -1.2f));
        open.Add(new ParticleBurst { Color = Palette.Gold.Color, Color2 = Palette.Gain.Color, Count = 16, Loop = true, Speed = 2.5f });
        open.SetActive(false);
        var look = gate.Add<StageGateLook>();
        look.isOpen = isOpen;
        look.open = open;
        look.shut = shut;
        return gate;
    }
}

/// <summary>Shows the gate open or shut as its scene says, every frame.</summary>
public sealed class StageGateLook : Behaviour
{
    public Func<bool> isOpen = null!;
    public GameObject open = null!;
    public GameObject shut = null!;

    protected override void OnFrame()
    {
        bool o = isOpen();
        if (open.ActiveSelf != o) open.SetActive(o);
        if (shut.ActiveSelf == o) shut.SetActive(!o);
    }
}
