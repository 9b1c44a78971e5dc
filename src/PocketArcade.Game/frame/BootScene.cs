using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Frame;

/// <summary>The scene the game starts in: a title card for the moment before the farm loads.</summary>
public static class BootScene
{
    public static void build(Scene s)
    {
        Props.Camera(s, new Vector3(0, 2, -6), Vector3.Zero);
        s.Create("boot").Add<skip>();
        var canvas = Ui.Canvas(s);
        Ui.Title(canvas, "title", "Pocket Arcade", 400, 56);
        Ui.Title(canvas, "subtitle", "Loading the farm...", 480, 26);
    }
}
