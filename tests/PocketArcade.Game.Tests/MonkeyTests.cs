using System.Numerics;

namespace PocketArcade.Tests;

/// <summary>
/// A careless player in every built scene: fingers down anywhere, drags, lifts, the stick
/// thrown about, the development keys mashed, for forty seconds of play, through whatever
/// scenes the buttons lead to. Nothing may throw and nothing may warn.
/// </summary>
public class MonkeyTests
{
    static readonly string[] keys = ["space", "s", "v", "c", "w", "a", "d", "left", "right", "up", "down"];

    [Theory]
    [MemberData(nameof(SceneCheckTests.BuiltScenes), MemberType = typeof(SceneCheckTests))]
    public void ACarelessPlayerBreaksNothing(string name) => Play(name, name.Sum(c => c));

    /// <summary>The same careless play for the same seed, so a failure can be played again.</summary>
    static void Play(string name, int seed)
    {
        var sim = new Sim(name, seed: seed);
        var input = sim.Game.Input;
        var random = new Random(seed);
        bool down = false;
        for (int frame = 0; frame < 40 * 60; frame++)
        {
            var at = new Vector2(random.NextSingle() * 540, random.NextSingle() * 960);
            switch (random.Next(12))
            {
                case 0 when !down: input.PointerDown(at); down = true; break;
                case 1 when down: input.PointerMove(at); break;
                case 2 when down: input.PointerUp(at); down = false; break;
                case 3: sim.Stick(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1); break;
                case 4: sim.Release(); break;
                case 5: input.KeyTap(keys[random.Next(keys.Length)]); break;
                case 6 when random.Next(20) == 0:
                    // Now and then a button on purpose: begin, buy, next, retry, whatever shows.
                    var shown = sim.Scene.All<Platform.Button>().Where(b => b.GameObject.ActiveInHierarchy && b.Bindings.Any()).ToList();
                    if (shown.Count > 0) input.Tap(shown[random.Next(shown.Count)].Bindings.First().Method);
                    break;
            }
            sim.Frames(1);
        }
        Assert.DoesNotContain(sim.Warnings, w => !w.Contains("is not built yet"));
    }
}
