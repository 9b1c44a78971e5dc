/*
 * Turns the live components of one class into JSON by reflection, for a caller that holds an open
 * JSON writer. Write picks the matching components from the scene and passes each field to Value,
 * which calls itself for the contents of collections. Game objects and components met inside a
 * field become short references, so the walk doesn't follow the links between them. The class map
 * and the field lists are worked out on first use and then kept in static state.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;
using System.Text.Json;
using PocketArcade.Platform;

namespace PocketArcade.App;

/// <summary>
/// Writes every instance of a component class in the scene with all of its fields, private
/// ones too, so a scripted run can be checked against what the scene really holds.
/// </summary>
public static class Dump
{
    /// <summary>
    /// Limits nested collections only: a field's own value is depth 0, its items are depth 1, and a
    /// collection met at depth 6 is written as its ToString text. This ends the recursion when a
    /// collection contains itself.
    /// </summary>
    const int MaxDepth = 6;
    static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldCache = new();
    static readonly Lazy<Dictionary<string, Type>> classes = new(FindClasses);

    /// <summary>Component classes by their short name, from the engine and the game.</summary>
    public static IReadOnlyDictionary<string, Type> Classes => classes.Value;

    static Dictionary<string, Type> FindClasses()
    {
        // The engine's assembly is scanned first and TryAdd keeps the first entry, so an engine
        // class wins over a game class with the same short name.
        var map = new Dictionary<string, Type>(StringComparer.Ordinal);
        foreach (var asm in new[] { typeof(Component).Assembly, typeof(SceneCatalogue).Assembly })
            foreach (var t in asm.GetTypes())
                if (!t.IsAbstract && typeof(Component).IsAssignableFrom(t)) map.TryAdd(t.Name, t);
        return map;
    }

    /// <summary>
    /// Writes a named array, so the writer must be inside an open object. A class with no instances
    /// gives an empty array.
    /// </summary>
    public static void Write(Utf8JsonWriter w, string className, Scene scene)
    {
        w.WriteStartArray(className);
        foreach (var c in scene.All<Component>())
            {
                var type = c.GetType();
                // Compares the exact runtime type, so instances of a subclass are left out.
                if (type.Name != className) continue;
                var o = c.GameObject;
                w.WriteStartObject();
                w.WriteString("name", o.Name);
                w.WriteBoolean("active", o.ActiveInHierarchy);
                w.WritePropertyName("position");
                Value(w, o.Position, 0);
                w.WritePropertyName("scale");
                Value(w, o.LocalScale, 0);
                // The fields get an object of their own, so one called "name" or "position" can't
                // clash with the entries above.
                w.WriteStartObject("fields");
                foreach (var f in Fields(type))
                {
                    w.WritePropertyName(FieldName(f));
                    Value(w, f.GetValue(c), 0);
                }
                w.WriteEndObject();
                w.WriteEndObject();
            }
        w.WriteEndArray();
    }

    /// <summary>The names the dump writes a class's fields under, in declaration order.</summary>
    public static IEnumerable<string> FieldNames(Type type) => Fields(type).Select(FieldName);

    /// <summary>The class's own fields, down from the engine's base classes, public and private.</summary>
    static FieldInfo[] Fields(Type type) => fieldCache.GetOrAdd(type, t =>
    {
        var chain = new List<Type>();
        // Inserting at the front puts base classes first: for B : A : Behaviour, A's fields come
        // before B's.
        for (var x = t; x != null && x != typeof(Behaviour) && x != typeof(Component) && x != typeof(object); x = x.BaseType)
            chain.Insert(0, x);
        // Reflection on a derived type doesn't return its bases' private fields, so each level is
        // asked for its own. Without DeclaredOnly, inherited public fields would appear twice.
        return chain.SelectMany(x => x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(f => !typeof(Delegate).IsAssignableFrom(f.FieldType))
            .ToArray();
    });

    /// <summary>An auto property's hidden field goes by the property's name.</summary>
    static string FieldName(FieldInfo f)
    {
        var n = f.Name;
        // For "<Speed>k__BackingField" the '>' is at 6, so [1..6] gives "Speed".
        if (n.StartsWith('<') && n.IndexOf('>') is var end and > 1) return n[1..end];
        return n;
    }

    static void Value(Utf8JsonWriter w, object? v, int depth)
    {
        // These cases must precede the collection checks: a string is itself enumerable and would
        // come out as an array of characters.
        switch (v)
        {
            case null: w.WriteNullValue(); return;
            case string s: w.WriteStringValue(s); return;
            case bool b: w.WriteBooleanValue(b); return;
            case Enum e: w.WriteStringValue(e.ToString()); return;
            case float f: Json.Number(w, f); return;
            case double d: Json.Number(w, d); return;
            case decimal m: w.WriteNumberValue(m); return;
            case int or long or short or byte or sbyte or uint or ushort:
                w.WriteNumberValue(Convert.ToInt64(v)); return;
            // Kept apart from the other integers because Convert.ToInt64 overflows above
            // long.MaxValue.
            case ulong ul: w.WriteNumberValue(ul); return;
            case char ch: w.WriteStringValue(ch.ToString()); return;
            case Vector2 v2: Floats(w, v2.X, v2.Y); return;
            case Vector3 v3: Floats(w, v3.X, v3.Y, v3.Z); return;
            case Vector4 v4: Floats(w, v4.X, v4.Y, v4.Z, v4.W); return;
            case Quaternion q: Floats(w, q.X, q.Y, q.Z, q.W); return;
            case Color c: w.WriteStringValue($"#{c.R:x2}{c.G:x2}{c.B:x2}{c.A:x2}"); return;
            case Label l: w.WriteStringValue(l.Text); return;
            case Text3D t: w.WriteStringValue(t.Text); return;
            case Material mat: w.WriteStringValue(mat.Name); return;
            case Sprite sp: w.WriteStringValue(sp.Name); return;
            case Template tpl: w.WriteStringValue(tpl.Name); return;
            case AnimationController ac: w.WriteStringValue(ac.Name); return;
            case GameObject o: Ref(w, o); return;
            case Component comp: Ref(w, comp.GameObject); return;
            case Delegate: w.WriteNullValue(); return;
        }
        if (depth >= MaxDepth) { w.WriteStringValue(v.ToString()); return; }
        // Tested before IEnumerable, which a dictionary also implements; otherwise it would become
        // an array of pairs.
        if (v is IDictionary dict)
        {
            w.WriteStartObject();
            foreach (DictionaryEntry e in dict)
            {
                w.WritePropertyName(e.Key.ToString() ?? "");
                Value(w, e.Value, depth + 1);
            }
            w.WriteEndObject();
            return;
        }
        if (v is IEnumerable list)
        {
            w.WriteStartArray();
            foreach (var item in list) Value(w, item, depth + 1);
            w.WriteEndArray();
            return;
        }
        // Any other type is reduced to its text; its fields are not opened.
        w.WriteStringValue(v.ToString());
    }

    static void Ref(Utf8JsonWriter w, GameObject o)
    {
        w.WriteStartObject();
        w.WriteString("name", o.Name);
        w.WriteBoolean("active", o.ActiveInHierarchy);
        w.WriteEndObject();
    }

    static void Floats(Utf8JsonWriter w, params float[] values)
    {
        w.WriteStartArray();
        foreach (var f in values) Json.Number(w, f);
        w.WriteEndArray();
    }
}
