using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Platform.Tests;

public class UiCanvasTests
{
    /// <summary>A scene with a full-screen canvas; the builder adds the rest under it.</summary>
    static (Fixture f, GameObject canvas) Canvas(Action<Scene, GameObject> build)
    {
        GameObject? canvas = null;
        var f = new Fixture().With("a", s =>
        {
            canvas = s.Create("canvas");
            canvas.Add(new UiRect(0, 0, UiRect.ReferenceWidth, UiRect.ReferenceHeight));
            build(s, canvas);
        }).Start("a").Frames(1);
        return (f, canvas!);
    }

    static GameObject Rect(GameObject parent, string name, UiRect rect, Vector3 position = default)
    {
        var o = parent.Scene.Create(name, parent, position);
        o.Add(rect);
        return o;
    }

    static GameObject ButtonAt(GameObject parent, string name, UiRect rect, Probe probe, string method = "ping")
    {
        var o = Rect(parent, name, rect);
        o.Add(new Image());
        o.Add(new Button { Click = new Binding(probe, method) });
        return o;
    }

    static Probe NewProbe(Scene s, List<string> journal)
    {
        var p = s.Create("probe").Add<Probe>();
        p.journal = journal;
        return p;
    }

    public static TheoryData<Vector2, Vector2, Vector2, Vector3, UiBox> Placements => new()
    {
        // anchor, pivot, x/y, the object's local position (world y up) -> box on screen
        { Vector2.Zero, Vector2.Zero, new(10, 20), Vector3.Zero, new(110, 70, 40, 20) },
        { new(0.5f), new(0.5f), Vector2.Zero, Vector3.Zero, new(180, 140, 40, 20) },
        { new(1, 1), new(1, 1), new(-5, -5), Vector3.Zero, new(255, 225, 40, 20) },
        { new(0.5f), new(0.5f), Vector2.Zero, new(30, 10, 0), new(210, 130, 40, 20) },
        { new(0, 1), Vector2.Zero, new(0, -20), new(-100, 0, 5), new(0, 230, 40, 20) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void ARectHangsFromItsParentsAnchorAndMovesWithItsTransform(Vector2 anchor, Vector2 pivot, Vector2 xy, Vector3 local, UiBox expected)
    {
        GameObject? child = null;
        Canvas((s, canvas) =>
        {
            var panel = Rect(canvas, "panel", new UiRect(100, 50, 200, 200));
            child = Rect(panel, "child", new UiRect(xy.X, xy.Y, 40, 20) { Anchor = anchor, Pivot = pivot }, local);
        });
        Assert.Equal(expected, child!.Get<UiRect>()!.Screen);
    }

    [Fact]
    public void MovingAlongItsOwnXFollowsTheObjectsTurnAndCarriesItsChildrenAndScaleGrowsItAboutItsPivot()
    {
        GameObject? tile = null, badge = null;
        Canvas((s, canvas) =>
        {
            tile = Rect(canvas, "tile", UiRect.Centred(new(0.5f), 0, 0, 100, 50));
            badge = Rect(tile, "badge", new UiRect(0, 0, 10, 10));
        });
        var before = tile!.Get<UiRect>()!.Screen;

        tile.Translate(tile.Right * -25);
        Assert.Equal(before with { X = before.X - 25 }, tile.Get<UiRect>()!.Screen);
        Assert.Equal(new UiBox(before.X - 25, before.Y, 10, 10), badge!.Get<UiRect>()!.Screen);

        tile.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        tile.Translate(tile.Right * 10); // its own x now points up the screen
        var turned = tile.Get<UiRect>()!.Screen;
        Assert.Equal(before.X - 25, turned.X, 3);
        Assert.Equal(before.Y - 10, turned.Y, 3);
        Assert.Equal(100, turned.W, 3); // a turned rect stays upright

        tile.Rotation = Quaternion.Identity;
        tile.LocalScale = new Vector3(2, 2, 1);
        var grown = tile.Get<UiRect>()!.Screen;
        Assert.Equal(turned.Center.X, grown.Center.X, 3);
        Assert.Equal(new Vector2(200, 100), new Vector2(grown.W, grown.H));
        Assert.Equal(new Vector2(20, 20), new Vector2(badge.Get<UiRect>()!.Screen.W, badge.Get<UiRect>()!.Screen.H));
    }

    [Fact]
    public void AClippingPanelHidesAndShieldsWhatLiesOutsideIt()
    {
        var journal = new List<string>();
        GameObject? window = null, inside = null, half = null, outside = null;
        var (f, _) = Canvas((s, canvas) =>
        {
            var probe = NewProbe(s, journal);
            window = Rect(canvas, "window", new UiRect(100, 100, 200, 100) { Clip = true });
            inside = ButtonAt(window, "inside", new UiRect(10, 10, 50, 50), probe, "ping");
            half = ButtonAt(window, "half", new UiRect(170, 10, 60, 50), probe, "tick");
            outside = ButtonAt(window, "outside", new UiRect(300, 10, 50, 50), probe, "missing");
        });
        var list = UiCanvas.Collect(f.Game.Scene);
        UiElement Of(GameObject o) => list.Single(e => e.GameObject == o);

        Assert.True(Of(inside!).Visible);
        Assert.True(Of(half!).Visible);
        Assert.False(Of(outside!).Visible);
        Assert.Equal(new UiBox(100, 100, 200, 100), Of(half!).Clip);

        // The half-cut button takes presses only on its visible part; a tap aims there.
        Assert.Equal(half!.Get<Button>(), UiCanvas.HitTest(list, new Vector2(290, 130)).Button);
        Assert.True(UiCanvas.HitTest(list, new Vector2(310, 130)).Nothing);
        Assert.True(f.Game.Input.Tap("tick"));
        Assert.Null(f.Game.Input.FindButton("missing"));
        Assert.False(f.Game.Input.Tap("missing"));
        Assert.Equal(["p.tick@1"], journal.Where(e => e.StartsWith("p.tick")));
    }

    [Fact]
    public void PressesGoToWhatIsDrawnOnTopByOrderThenSceneOrder()
    {
        var journal = new List<string>();
        var (f, _) = Canvas((s, canvas) =>
        {
            var probe = NewProbe(s, journal);
            ButtonAt(canvas, "high", new UiRect(0, 0, 100, 100) { Order = 5 }, probe, "ping");
            ButtonAt(canvas, "low", new UiRect(0, 0, 100, 100) { Order = 1 }, probe, "tick");
            ButtonAt(canvas, "first", new UiRect(200, 0, 100, 100), probe, "tick");
            ButtonAt(canvas, "later", new UiRect(200, 0, 100, 100), probe, "ping");
        });
        var list = UiCanvas.Collect(f.Game.Scene);
        Assert.Equal(["canvas", "first", "later", "low", "high"], list.Select(e => e.GameObject.Name));

        foreach (var at in new[] { new Vector2(50, 50), new Vector2(250, 50) })
        {
            f.Game.Input.PointerDown(at);
            f.Game.Input.PointerUp(at);
            f.Frames(1);
        }
        Assert.Equal(["p.ping", "p.ping"], journal.Where(e => e.StartsWith("p.p") || e.StartsWith("p.t")));
    }

    [Fact]
    public void APopupThatBlocksPressesKeepsThemFromButtonsAndTheJoystickBeneath()
    {
        var journal = new List<string>();
        GameObject? popup = null;
        var (f, _) = Canvas((s, canvas) =>
        {
            var probe = NewProbe(s, journal);
            Rect(canvas, "joystick", new UiRect(0, 0, 540, 960) { Order = -10 }).Add(new Joystick());
            ButtonAt(canvas, "under", new UiRect(100, 100, 100, 100), probe, "ping");
            popup = Rect(canvas, "popup", new UiRect(50, 50, 300, 300) { Order = 20 });
            popup.Add(new Image { BlocksPresses = true });
            ButtonAt(popup, "close", new UiRect(250, 0, 50, 50) { Order = 21 }, probe, "tick");
        });
        var input = f.Game.Input;

        void Press(Vector2 at) { input.PointerDown(at); f.Frames(1); }
        void Lift() { input.Release(); f.Frames(1); }

        Press(new Vector2(150, 150));
        Assert.Null(input.StickOrigin);
        Lift();
        Press(new Vector2(400, 600));
        Assert.Equal(new Vector2(400, 600), input.StickOrigin);
        Lift();
        Assert.False(input.Tap("ping"));
        Assert.True(input.Tap("tick"));
        Assert.DoesNotContain("p.ping", journal);

        popup!.Get<Image>()!.Enabled = false; // a switched-off image shields nothing
        Assert.True(input.Tap("ping"));
        popup.Get<Image>()!.Enabled = true;
        popup.SetActive(false);
        Press(new Vector2(150, 150));
        Lift();
        Assert.Equal(2, journal.Count(e => e == "p.ping"));
    }

    sealed class Contacts : Behaviour
    {
        public List<string> journal = new();
        protected override void OnCollisionEnter2D(Collider2D other) => journal.Add("enter:" + other.GameObject.Name);
        protected override void OnTriggerStay2D(Collider2D other) => journal.Add("stay:" + other.GameObject.Name);
    }

    [Fact]
    public void A2DColliderOnARectIsThatRectWhereverTheTransformMovesIt()
    {
        var journal = new List<string>();
        GameObject? tile = null;
        var (f, _) = Canvas((s, canvas) =>
        {
            var marker = Rect(canvas, "marker", UiRect.Centred(new(0.5f), 0, 0, 10, 100));
            marker.Add(new Collider2D { IsTrigger = true });
            marker.Add(new Contacts { journal = journal });
            var wall = Rect(canvas, "wall", new UiRect(0, 400, 20, 160));
            wall.Add(new Collider2D());
            var strip = Rect(canvas, "strip", UiRect.Centred(new(0.5f), 0, 0, 500, 100));
            tile = Rect(strip, "tile", UiRect.Centred(new(0.5f), 0, 0, 60, 60), new Vector3(150, 0, 0));
            tile.Add(new Collider2D());
            tile.Add(new Body2D());
            tile.Add(new Contacts { journal = journal });
        });
        f.Frames(3);
        Assert.Empty(journal);

        tile!.Translate(new Vector3(-150, 0, 0));
        f.Frames(3);
        Assert.Equal(["stay:tile", "stay:marker"], journal.Distinct());

        journal.Clear();
        tile.Parent!.Translate(new Vector3(-240, 0, 0)); // the strip carries it to the wall
        f.Frames(3);
        Assert.Equal(["enter:wall"], journal);
    }
}
