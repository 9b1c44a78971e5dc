/*
 * Gives the engine tests a small game to drive and a behaviour that records what the engine does
 * to it. A test registers scenes with With, builds one with Start and then moves time on with
 * Frames; each returns the fixture, so the calls chain.
 */
using PocketArcade.Platform;

namespace PocketArcade.Platform.Tests;

/// <summary>A game over hand-made scenes, stepped by whole frames of 1/60 s.</summary>
sealed class Fixture
{
    public readonly SceneRegistry Scenes = new();
    public readonly Game Game;

    public Fixture(int seed = 1)
    {
        Game = new Game(Scenes, Settings.InMemory(), seed);
    }

    public Fixture With(string name, Action<Scene> build)
    {
        Scenes.Add(name, build);
        return this;
    }

    public Fixture Start(string name)
    {
        Game.Start(name);
        return this;
    }

    public Fixture Frames(int n)
    {
        // Every frame has the same length, so a test can work out which frame a step or call falls
        // in.
        for (int i = 0; i < n; i++) Game.Frame(1.0 / 60);
        return this;
    }
}

/// <summary>Writes every call it gets into a shared journal, so tests can read the order.</summary>
class Probe : Behaviour
{
    public List<string> journal = new();
    public string id = "p";

    void Note(string what) => journal.Add($"{id}.{what}");

    protected override void OnLoad() => Note("load");
    protected override void OnStart() => Note("start");
    protected override void OnStep() => Note("step");
    protected override void OnFrame() => Note("frame");
    protected override void OnTriggerEnter(Collider other) => Note("enter:" + other.GameObject.Name);
    protected override void OnTriggerStay(Collider other) => Note("stay:" + other.GameObject.Name);
    protected override void OnTriggerExit(Collider other) => Note("exit:" + other.GameObject.Name);

    public void ping() => Note("ping");
    /// <summary>
    /// The frame number lets a test check when a call ran as well as that it ran.
    /// </summary>
    public void tick() => Note("tick@" + Game.Clock.FrameCount);
}
