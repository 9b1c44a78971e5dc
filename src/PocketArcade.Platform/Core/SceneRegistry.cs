namespace PocketArcade.Platform;

/// <summary>Every scene name the game knows, each with its builder, or none while it is not built yet.</summary>
public sealed class SceneRegistry
{
    readonly Dictionary<string, Action<Scene>?> builders = new(StringComparer.Ordinal);
    readonly List<string> order = new();

    /// <summary>Run once for every game made with these scenes: game-wide rules such as its sounds.</summary>
    public Action<Game>? Setup { get; set; }

    public SceneRegistry Add(string name, Action<Scene>? build)
    {
        if (!builders.ContainsKey(name)) order.Add(name);
        builders[name] = build;
        return this;
    }

    public bool IsKnown(string name) => builders.ContainsKey(name);
    public bool IsBuilt(string name) => builders.TryGetValue(name, out var b) && b != null;
    public Action<Scene>? Builder(string name) => builders.GetValueOrDefault(name);

    /// <summary>Every known name, in the order they were added.</summary>
    public IReadOnlyList<string> Names => order;
    public IEnumerable<string> BuiltNames => order.Where(IsBuilt);
}
