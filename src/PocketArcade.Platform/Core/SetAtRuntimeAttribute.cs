namespace PocketArcade.Platform;

/// <summary>
/// Marks a public reference field that a behaviour fills in itself (found by tag, spawned),
/// so the scene check does not ask the scene to set it.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SetAtRuntimeAttribute : Attribute { }
