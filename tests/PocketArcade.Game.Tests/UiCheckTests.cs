using PocketArcade.Platform;

namespace PocketArcade.Tests;

/// <summary>
/// Every built scene's screen interface is usable: each button shown at the start is on
/// screen, not cut away by a clipping panel and not covered at its centre by something that
/// takes the press first.
/// </summary>
public class UiCheckTests
{
    [Theory]
    [MemberData(nameof(SceneCheckTests.BuiltScenes), MemberType = typeof(SceneCheckTests))]
    public void EveryShownButtonCanBePressed(string name)
    {
        var sim = new Sim(name).Frames(1);
        var elements = UiCanvas.Collect(sim.Scene);
        var screen = new UiBox(0, 0, UiRect.ReferenceWidth, UiRect.ReferenceHeight);
        var problems = new List<string>();
        foreach (var e in elements)
        {
            if (e.GameObject.Get<Button>() is not { Interactable: true } b) continue;
            var seen = e.Box.Intersect(e.Clip ?? screen);
            if (seen.IsEmpty) problems.Add($"{e.GameObject.Name} is off screen or clipped away");
            else if (UiCanvas.HitTest(elements, seen.Center).Button != b) problems.Add($"{e.GameObject.Name} is covered at its centre");
        }
        Assert.Empty(problems);
    }
}
