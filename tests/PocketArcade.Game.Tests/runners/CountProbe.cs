using PocketArcade.Platform;
using PocketArcade.Runners;

namespace PocketArcade.Tests.Runners;

/// <summary>
/// Reads a runner's count and how many of its row "b" show at the start of each frame call,
/// before the runner's own check settles the count. Create it before the runner, so its frame
/// comes first.
/// </summary>
public sealed class CountProbe : Behaviour
{
    Behaviour? runner;
    Func<int>? count;
    public readonly List<(int count, int shown)> seen = new();

    public void Watch(Behaviour runner, Func<int> count) => (this.runner, this.count) = (runner, count);

    protected override void OnFrame()
    {
        if (runner == null || count == null) return;
        seen.Add((count(), Rows.Of<GameObject>(runner, "b").Count(b => b.ActiveSelf)));
    }
}
