using PocketArcade.Platform;

namespace PocketArcade;

/// <summary>
/// Every stored setting the game uses, with its type and its default when absent. The command
/// line types --set values by this table, and the trace lists the stored values by it.
/// </summary>
public static class StoredKeys
{
    public sealed record Key(string Name, SettingType Type, double Default, string Note = "");

    static Key I(string name, int def, string note = "") => new(name, SettingType.Int, def, note);
    static Key F(string name, float def, string note = "") => new(name, SettingType.Float, def, note);

    public const string Sound = "sound", Music = "music";

    static readonly List<Key> keys =
    [
        I("level", 1, "the level number shared by every level mini-game"),
        F("money", 0, "one balance for the four idle scenes"),
        I("blade", 1, "the blade level of the farm and the tractor"),
        F("capacity", 100, "the tractor's capacity; the tree cutter reads 700 when none is stored"),
        I("hayCount", 0), I("milkCount", 0), I("cheeseCount", 0),
        I("cowCount", 1),
        I("cowHayCount", 0), I("cowMilkCount", 0), F("cowHay", 0), F("cowMilk", 0),
        I("dairyMilkCount", 0), I("dairyCheeseCount", 0), F("dairyMilk", 0), F("dairyCheese", 0),
        I("length", 1), I("power", 1), I("stage", 1),
        .. Enumerable.Range(1, 49).Select(i => I("tree" + i, 1, "a tree of the tree-cutting field")),
        F("totalHarvested", 0), I("color", 1),
        I("tree", 1, "the orchard's bought plots"), I("appleInPocket", 0), I("apple", 0),
        F("employNeeded", 200), I("employee", 0),
        .. Enumerable.Range(2, 4).Select(i => F("ground" + i, 125, "the price still to pay for orchard plot " + i)),
        I("total", 0), I("best", 0),
        I(Sound, 1, "the player's sound effects: 1 on, 0 off"), I(Music, 1, "the player's ambient loops: 1 on, 0 off"),
    ];

    static readonly Dictionary<string, Key> byName = keys.ToDictionary(k => k.Name);

    public static IReadOnlyList<Key> All => keys;

    public static Key? Find(string name) => byName.GetValueOrDefault(name);

    /// <summary>Adds keys that a scene brings with it; called from static setup of that scene.</summary>
    public static void Register(Key key)
    {
        if (byName.ContainsKey(key.Name)) return;
        keys.Add(key);
        byName[key.Name] = key;
    }

    /// <summary>Parses a value for a key as its type takes it: a whole number for an int, a finite number for a float.</summary>
    public static bool TryParse(Key key, string text, out StoredValue value)
    {
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        value = default;
        if (key.Type == SettingType.Int)
        {
            if (!int.TryParse(text, System.Globalization.NumberStyles.AllowLeadingSign, inv, out int i)) return false;
            value = StoredValue.Of(i);
            return true;
        }
        if (!float.TryParse(text, System.Globalization.NumberStyles.Float, inv, out float f) || !float.IsFinite(f)) return false;
        value = StoredValue.Of(f);
        return true;
    }
}
