using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Tests;

/// <summary>
/// Drives a real scene headless, the way the window would: frames of 1/60 s, taps on shown
/// controls, the joystick, and reads of what the scene shows and stores.
/// </summary>
public sealed class Sim
{
    public const double FrameSeconds = 1.0 / 60;

    /// <summary>The real length of each frame this sim runs; a slow machine's frames are longer.</summary>
    public double FrameLength { get; init; } = FrameSeconds;

    public Sim(string scene, int seed = 1, Settings? settings = null, Action<Settings>? before = null)
    {
        Settings = settings ?? Settings.InMemory();
        before?.Invoke(Settings);
        Game = new Game(SceneCatalogue.Create(), Settings, seed);
        Game.Start(scene);
    }

    public Game Game { get; }
    public Settings Settings { get; }
    public Scene Scene => Game.Scene;
    public IReadOnlyList<AnalyticsEvent> Events => Game.Analytics.Events;
    public IEnumerable<string> Warnings => Game.Log.Warnings;

    public Sim Frames(int n)
    {
        for (int i = 0; i < n; i++) Game.Frame(FrameLength);
        return this;
    }

    /// <summary>Runs real (unscaled) seconds of frames.</summary>
    public Sim Run(double seconds) => Frames((int)Math.Round(seconds / FrameLength));

    /// <summary>Runs frames until the condition holds; false if it did not within the limit.</summary>
    public bool Until(Func<bool> condition, double maxSeconds)
    {
        int limit = (int)Math.Round(maxSeconds / FrameLength);
        for (int i = 0; i < limit; i++)
        {
            if (condition()) return true;
            Game.Frame(FrameLength);
        }
        return condition();
    }

    /// <summary>Taps the shown control bound to the method; fails the test when none is shown.</summary>
    public Sim Tap(string method)
    {
        Assert.True(Game.Input.Tap(method), $"no shown control calls {method}()");
        return this;
    }

    public bool CanTap(string method) => Game.Input.FindButton(method) != null;

    public Sim Stick(float h, float v)
    {
        Game.Input.StickOverride = new Vector2(h, v);
        return this;
    }

    public Sim Release()
    {
        Game.Input.StickOverride = null;
        return this;
    }

    public T One<T>() where T : class => Scene.All<T>().Single();

    public GameObject Obj(string name) => Scene.Find(name) ?? throw new Xunit.Sdk.XunitException($"no object {name}");

    public GameObject Player => Scene.FindWithTag("Player") ?? throw new Xunit.Sdk.XunitException("no Player");

    /// <summary>Puts the player at the n-th (from 1) shown object with the tag.</summary>
    public Sim Goto(string tag, int n = 1)
    {
        Player.Position = Scene.FindAllWithTag(tag)[n - 1].Position;
        return this;
    }

    public Sim Place(Vector3 at)
    {
        Player.Position = at;
        return this;
    }

    /// <summary>The text of the label on the named object.</summary>
    public string Text(string name) => Obj(name).Get<Label>()?.Text ?? Obj(name).Get<Text3D>()?.Text
        ?? throw new Xunit.Sdk.XunitException($"{name} shows no text");

    public bool Shown(string name) => Obj(name).ActiveInHierarchy;
}
