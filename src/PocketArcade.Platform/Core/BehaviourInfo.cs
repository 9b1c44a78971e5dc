/*
 * Inspects a behaviour type by reflection and keeps the answers. For hands out one shared instance
 * per type, whose flags are set in the constructor, while methods are looked up on first request.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace PocketArcade.Platform;

/// <summary>What a behaviour type overrides and which methods it offers by name, learned once per type.</summary>
internal sealed class BehaviourInfo
{
    static readonly ConcurrentDictionary<Type, BehaviourInfo> cache = new();

    public readonly bool HasFrame, HasStep, HasTriggers, Has2D;
    readonly ConcurrentDictionary<string, MethodInfo?> methods = new();
    readonly Type type;

    BehaviourInfo(Type t)
    {
        type = t;
        HasFrame = Overrides(t, nameof(Behaviour.OnFrame));
        HasStep = Overrides(t, nameof(Behaviour.OnStep));
        HasTriggers = Overrides(t, nameof(Behaviour.OnTriggerEnter)) || Overrides(t, nameof(Behaviour.OnTriggerStay))
            || Overrides(t, nameof(Behaviour.OnTriggerExit));
        Has2D = Overrides(t, nameof(Behaviour.OnCollisionEnter2D)) || Overrides(t, nameof(Behaviour.OnTriggerStay2D));
    }

    public static BehaviourInfo For(Type t) => cache.GetOrAdd(t, x => new BehaviourInfo(x));

    static bool Overrides(Type t, string name)
    {
        // GetMethod finds the most derived version, so a declaring type of Behaviour means nothing
        // was overridden: treeCube has only OnStart, and each flag stays false.
        var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        return m != null && m.DeclaringType != typeof(Behaviour);
    }

    /// <summary>A method without parameters, by name; public ones only when publicOnly.</summary>
    public MethodInfo? Method(string name, bool publicOnly)
    {
        // Misses are cached as null too. publicOnly is applied after the cache, so one entry
        // answers both kinds of request.
        var m = methods.GetOrAdd(name, n => type.GetMethod(n,
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes));
        if (m == null || (publicOnly && !m.IsPublic)) return null;
        return m;
    }
}
