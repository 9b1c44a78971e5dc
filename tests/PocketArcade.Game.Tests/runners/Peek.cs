using System.Reflection;

namespace PocketArcade.Tests.Runners;

/// <summary>Reads a behaviour's private field by name: the counts the games keep to themselves.</summary>
public static class Peek
{
    public static T Field<T>(object owner, string name) =>
        (T)(owner.GetType().GetField(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)
            ?? throw new Xunit.Sdk.XunitException($"{owner.GetType().Name} has no field {name}")).GetValue(owner)!;

    public static void Set<T>(object owner, string name, T value) =>
        owner.GetType().GetField(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)!.SetValue(owner, value);

    public static int Int(object owner, string name) => Field<int>(owner, name);
}
