using System.Diagnostics;
using System.Numerics;
using PocketArcade.App;
using Raylib_cs;
using P = PocketArcade.Platform;

namespace PocketArcade.Window;

/// <summary>
/// The window: 540 x 960 portrait at start, resizable, 60 frames a second. The mouse is the
/// finger, arrow keys steer, letters and space reach the game's development keys. Each frame
/// feeds input, runs the game's frame with the real frame time (at most 0.1 s), then draws.
/// </summary>
public static class WindowHost
{
    static readonly (KeyboardKey Key, string Name)[] Keys = BuildKeys();

    static (KeyboardKey, string)[] BuildKeys()
    {
        var list = new List<(KeyboardKey, string)>
        {
            (KeyboardKey.Left, "left"), (KeyboardKey.Right, "right"), (KeyboardKey.Up, "up"), (KeyboardKey.Down, "down"),
            (KeyboardKey.Space, "space"),
        };
        // The letter keys are consecutive, so the distance from A gives the name: C is 2 past A
        // and becomes "c".
        for (var k = KeyboardKey.A; k <= KeyboardKey.Z; k++) list.Add((k, ((char)('a' + (k - KeyboardKey.A))).ToString()));
        return list.ToArray();
    }

    /// <summary>An open window with its font and shape drawing, ready for a session to play in; closing it closes the window.</summary>
    public sealed class Opened : IDisposable
    {
        internal Text Text = null!;
        internal SceneDrawer Scene = null!;
        internal Smoothing Smoothing = null!;
        internal double WindowAt, FontAt, ShapesAt;
        bool closed;

        public void Dispose()
        {
            if (closed) return;
            closed = true;
            Smoothing?.Dispose();
            Scene?.Dispose();
            Text?.Dispose();
            Raylib.CloseWindow();
        }
    }

    /// <summary>
    /// Opens the window for a run with these options and makes ready what drawing needs (the font,
    /// the shaders), all of which needs no game: the caller may prepare the run on another thread
    /// meanwhile. The font is rasterised on another thread while the window opens; the game's code
    /// is compiled in the background from then on.
    /// </summary>
    public static Opened Open(Options options)
    {
        Raylib.SetTraceLogLevel(options.Verbose ? TraceLogLevel.Info : TraceLogLevel.Error);
        var glyphs = Text.Prepare();
        Warmup.StartDrawing();
        // Edges are smoothed by a pass of our own (Smoothing): multisampling's resolve on every swap cost a
        // software renderer more than the whole rest of the frame.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        try { Raylib.InitWindow(options.Window.W, options.Window.H, "Pocket Arcade"); }
        finally { DisplayCheck.Release(); }
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("the window could not be opened (is there a display?)");
        // Started once the window is up: compiling alongside the window's own start slowed it.
        Warmup.Start();
        var opened = new Opened { WindowAt = SinceStart() };
        try
        {
            opened.Text = new Text(glyphs.GetAwaiter().GetResult());
            opened.FontAt = SinceStart();
            opened.Scene = new SceneDrawer();
            opened.Smoothing = new Smoothing();
            opened.ShapesAt = SinceStart();
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }

    static double SinceStart() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    public static int Run(Session session, TextWriter stderr, Opened? opened = null)
    {
        var options = session.Options;
        var game = session.Game;
        using var window = opened ?? Open(options);
        var (text, scene, smoothing) = (window.Text, window.Scene, window.Smoothing);
        try
        {
            Raylib.SetWindowMinSize(270, 480);
            Raylib.SetExitKey(KeyboardKey.Null);
            // A headless screenshot steps fixed frames and need not wait for the clock.
            Raylib.SetTargetFPS(session.FixedStep ? 0 : options.Fps);
            if (options.Verbose) stderr.WriteLine($"pocket-arcade: renderer {smoothing.Renderer ?? "unknown"}");
            var watch = new Stopwatch();
            var costs = new FrameCosts("game", "draw", "present");
            var present = new Stopwatch();
            var wall = new Stopwatch();
            var ui = new UiDrawer(text);
            var menu = session.Menu;
            menu.Font = text;
            // A headless screenshot steps the game for a picture: nothing to hear.
            using var audio = session.FixedStep ? null : new Audio(game, options.Mute, line => { if (options.Verbose) stderr.WriteLine("pocket-arcade: " + line); });
            var pointer = new Pointer();
            bool first = true, shot = false;
            int frames = 0;
            long triangles = 0;

            while (!Raylib.WindowShouldClose())
            {
                int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
                var space = new UiSpace(w, h);
                // A replay brings its own input; the mouse and keys only watch.
                if (session.Replay == null)
                {
                    session.WindowSize(w, h);
                    pointer.Feed(session, space);
                    FeedKeys(session, presses: !menu.Open);
                    if (Raylib.IsKeyPressed(KeyboardKey.Escape)) session.ToggleMenu();
                }

                double dt = session.FixedStep ? 1.0 / options.Fps : Math.Clamp(Raylib.GetFrameTime(), 0, 0.1);
                if (first && !session.FixedStep) dt = 1.0 / options.Fps;
                watch.Restart();
                session.Frame(dt);
                audio?.Update(menu.Open);
                double u = watch.Elapsed.TotalMilliseconds;
                frames++;

                bool last = session.Done;
                watch.Restart();
                Raylib.BeginDrawing();
                // The first frame goes straight to the screen (unless it is the picture to save): making the smoothing pass ready would hold it up.
                smoothing.Begin(w, h, skip: first && !last);
                DrawFrame(game, scene, ui, text, menu, space, w, h);
                smoothing.End();
                Rlgl.DrawRenderBatchActive();
                double d = watch.Elapsed.TotalMilliseconds;
                triangles += scene.Triangles;
                if (last && options.Screenshot != null) { Save(options.Screenshot); shot = true; }
                present.Restart();
                Raylib.EndDrawing();
                // Presenting includes the wait that holds the frame rate to its cap.
                if (!first) costs.Add(u, d, present.Elapsed.TotalMilliseconds);

                if (first)
                {
                    first = false;
                    text.GrowRim();
                    wall.Start();
                    double ms = SinceStart();
                    session.Trace.Window(ms);
                    if (options.Verbose)
                        stderr.WriteLine($"pocket-arcade: first frame drawn {ms:0} ms after start (window open at {window.WindowAt:0} ms, font at {window.FontAt:0} ms, shapes at {window.ShapesAt:0} ms)");
                }
                if (last) break;
            }
            if (options.Screenshot != null && !shot)
            {
                // Closed by hand: draw the scene once more so the picture shows where it stopped.
                int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
                Raylib.BeginDrawing();
                DrawFrame(game, scene, ui, text, menu, new UiSpace(w, h), w, h);
                Save(options.Screenshot);
                Raylib.EndDrawing();
            }
            if (options.Verbose && frames > 1)
                stderr.WriteLine($"pocket-arcade: {frames} frames at {costs.Count / Math.Max(1e-9, wall.Elapsed.TotalSeconds):0.0} fps; " +
                    $"per frame (mean / p99, first frame aside) {costs.Summary()}; {triangles / frames / 1000.0:0.0}k triangles a frame");
            return Cli.Ok;
        }
        finally
        {
            // Its pictures are textures of this window.
            session.Menu.Dispose();
        }
    }

    static void DrawFrame(P.Game game, SceneDrawer scene, UiDrawer ui, Text text, Menu menu, UiSpace space, int w, int h)
    {
        Raylib.ClearBackground(Color.Black);
        scene.Draw(game.Scene, w, h);
        ui.DrawWorldTexts(game.Scene, scene.Camera, w, h);
        // Under the open menu the scene's own screen (its hints, its stick) is put away.
        if (!menu.Open)
        {
            ui.DrawCanvas(game.Scene, space);
            UiDrawer.DrawJoystick(game.Input, space);
        }
        SaveBanner.Draw(game.Settings.SaveProblem, text, space);
        menu.Draw(space, w, h);
    }

    /// <summary>
    /// Call between BeginDrawing and EndDrawing, after the frame is drawn: pending shapes are
    /// flushed first, or the pixels read back would lack them. A failed export throws, with the
    /// image unloaded either way.
    /// </summary>
    static void Save(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (!Raylib.ExportImage(image, Path.GetFullPath(path)))
                throw new IOException($"cannot save the screenshot {path}");
        }
        finally { Raylib.UnloadImage(image); }
    }

    /// <summary>Key presses and releases; under the menu only releases, so no key stays held when it closes.</summary>
    static void FeedKeys(Session session, bool presses)
    {
        foreach (var (key, name) in Keys)
        {
            if (presses && Raylib.IsKeyPressed(key)) session.KeyDown(name);
            if (Raylib.IsKeyReleased(key)) session.KeyUp(name);
        }
    }

    /// <summary>The mouse as a finger, in reference pixels; a press the menu takes stays with the menu.</summary>
    sealed class Pointer
    {
        /// <summary>
        /// toMenu marks a press the menu took, down one passed to the game; with neither set, moves
        /// of a held button go nowhere until the next press.
        /// </summary>
        bool toMenu, down;
        Vector2 last;

        public void Feed(Session session, UiSpace space)
        {
            var at = space.ToReference(Raylib.GetMousePosition());
            session.MenuWheel(Raylib.GetMouseWheelMove());
            if (Raylib.IsMouseButtonPressed(MouseButton.Left))
            {
                toMenu = session.MenuPress(at);
                if (!toMenu) { session.PointerDown(at); down = true; }
            }
            else if (Raylib.IsMouseButtonDown(MouseButton.Left) && at != last)
            {
                if (toMenu) session.MenuMove(at);
                else if (down) session.PointerMove(at);
            }
            if (Raylib.IsMouseButtonReleased(MouseButton.Left))
            {
                if (toMenu) session.MenuRelease(at);
                if (down) session.PointerUp(at);
                down = toMenu = false;
            }
            // A finger that was down when the menu opened is lifted, so no stick stays held.
            if (session.Menu.Open && down) { session.PointerUp(at); down = false; }
            last = at;
        }
    }
}
