using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Orchard;

/// <summary>The farmer the player walks, and the helper that the hiring spot takes on.</summary>
public static class OrchardPeople
{
    /// <summary>The farmer: a body that solid things push back, a capsule that touches zones and apples.</summary>
    public static playerFruit Farmer(Scene s, Vector3 at, Joystick joystick)
    {
        var o = s.Create("farmer", null, at).Tagged("Player").Walker();
        var pocket = OrchardFigure.Dress(o, OrchardFigure.Farmer, 7);
        o.Add(new CapsuleCollider { Radius = 0.45f, Height = 1.8f, Center = new Vector3(0, 1, 0) });
        o.Add(new Animator());
        var p = o.Add(new playerFruit { joystick = joystick, animWalk = OrchardFigure.Walk, animIdle = OrchardFigure.Idle });
        Rows.Set(p, "a", pocket);
        return p;
    }

    /// <summary>A helper in an orange shirt, walked by its navigation agent; its trigger picks apples and sells.</summary>
    public static readonly Template Helper = new("employee", o =>
    {
        var row = OrchardFigure.Dress(o, OrchardFigure.Helper, 3, 0.9f);
        o.Kinematic();
        o.Add(new CapsuleCollider { Radius = 0.4f, Height = 1.6f, Center = new Vector3(0, 0.85f, 0), IsTrigger = true });
        o.Add(new NavAgent { Speed = 3.5f, Radius = 0.35f, StoppingDistance = 0.05f });
        o.Add(new Animator());
        var e = o.Add(new fruitEmployee { animWalk = OrchardFigure.Walk, animIdle = OrchardFigure.Idle });
        Rows.Set(e, "a", row);
    });
}
