namespace PocketArcade.App;

/// <summary>A run that cannot start: a bad option, an unknown scene, a bad script line. One line says why.</summary>
public sealed class UsageException(string message) : Exception(message);
