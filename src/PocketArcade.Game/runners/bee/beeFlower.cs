using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>A flower past the finish line: the swarm leaves one bee on it.</summary>
public sealed class beeFlower : Behaviour
{
    /// <summary>The bee that sits on the flower, hidden until the swarm gives it away.</summary>
    public GameObject bee = null!;

    public void activate() => bee.SetActive(true);
}
