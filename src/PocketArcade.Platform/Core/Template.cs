namespace PocketArcade.Platform;

/// <summary>A named recipe for a scene object: spawning runs it on a fresh object.</summary>
public sealed class Template
{
    public Template(string name, Action<GameObject> build)
    {
        Name = name;
        Build = build;
    }

    public string Name { get; }
    public Action<GameObject> Build { get; }

    public override string ToString() => Name;
}
