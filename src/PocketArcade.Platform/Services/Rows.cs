using System.Collections.Concurrent;
using System.Reflection;
using System.Text.RegularExpressions;

namespace PocketArcade.Platform;

/// <summary>
/// Numbered fields such as b, b2 … b31 or c1 … c70, collected by prefix in index order,
/// so that rules over indices stay short while the fields keep their names.
/// </summary>
public static partial class Rows
{
    static readonly ConcurrentDictionary<(Type, string), FieldInfo[]> cache = new();

    /// <summary>The values of the row's fields, index 1 first (the bare prefix counts as 1).</summary>
    public static List<T> Of<T>(object owner, string prefix)
    {
        var fields = Fields(owner.GetType(), prefix);
        var list = new List<T>(fields.Length);
        foreach (var f in fields) list.Add((T)f.GetValue(owner)!);
        return list;
    }

    /// <summary>Sets the row's fields from values, index 1 first.</summary>
    public static void Set<T>(object owner, string prefix, IReadOnlyList<T> values)
    {
        var fields = Fields(owner.GetType(), prefix);
        if (values.Count != fields.Length)
            throw new ArgumentException($"{owner.GetType().Name}.{prefix}: {fields.Length} fields, {values.Count} values");
        for (int i = 0; i < fields.Length; i++) fields[i].SetValue(owner, values[i]);
    }

    public static int Count(Type type, string prefix) => Fields(type, prefix).Length;

    static FieldInfo[] Fields(Type type, string prefix) => cache.GetOrAdd((type, prefix), key =>
    {
        var re = new Regex("^" + Regex.Escape(key.Item2) + @"(\d*)$");
        var found = key.Item1.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Select(f => (f, m: re.Match(f.Name)))
            .Where(x => x.m.Success)
            .Select(x => (x.f, i: x.m.Groups[1].Value == "" ? 1 : int.Parse(x.m.Groups[1].Value)))
            .OrderBy(x => x.i)
            .ToArray();
        for (int i = 0; i < found.Length; i++)
            if (found[i].i != i + 1)
                throw new InvalidOperationException($"{key.Item1.Name}.{key.Item2}: row has a gap at {i + 1}");
        return found.Select(x => x.f).ToArray();
    });
}
