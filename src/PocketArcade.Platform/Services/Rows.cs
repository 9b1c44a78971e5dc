using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
using System.Text.RegularExpressions;

namespace PocketArcade.Platform;

/// <summary>
/// Numbered fields such as b, b2 … b31 or c1 … c70, collected by prefix in index order,
/// so that rules over indices stay short while the fields keep their names. Read a row once
/// on load (Of), or Bind it there when its fields change later: never in a step or a frame.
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

    /// <summary>A live view of the row: reads and writes go straight to the fields, through accessors compiled once per class.</summary>
    public static Row<T> Bind<T>(object owner, string prefix)
    {
        var access = (Access<T>)accessors.GetOrAdd((owner.GetType(), prefix, typeof(T)), key => Compile<T>(key.Item1, key.Item2));
        return new Row<T>(owner, access);
    }

    static readonly ConcurrentDictionary<(Type, string, Type), object> accessors = new();

    internal sealed record Access<T>(Func<object, T>[] Get, Action<object, T>[] Set);

    static Access<T> Compile<T>(Type type, string prefix)
    {
        var fields = Fields(type, prefix);
        var get = new Func<object, T>[fields.Length];
        var set = new Action<object, T>[fields.Length];
        for (int i = 0; i < fields.Length; i++)
        {
            var owner = Expression.Parameter(typeof(object));
            var value = Expression.Parameter(typeof(T));
            var field = Expression.Field(Expression.Convert(owner, type), fields[i]);
            get[i] = Expression.Lambda<Func<object, T>>(Expression.Convert(field, typeof(T)), owner).Compile();
            set[i] = Expression.Lambda<Action<object, T>>(Expression.Assign(field, Expression.Convert(value, fields[i].FieldType)), owner, value).Compile();
        }
        return new Access<T>(get, set);
    }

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

/// <summary>A numbered row bound to its owner's fields: index 0 is the row's first field.</summary>
public readonly struct Row<T>
{
    readonly object owner;
    readonly Rows.Access<T> access;

    internal Row(object owner, Rows.Access<T> access)
    {
        this.owner = owner;
        this.access = access;
    }

    public int Count => access.Get.Length;

    public T this[int i]
    {
        get => access.Get[i](owner);
        set => access.Set[i](owner, value);
    }
}
