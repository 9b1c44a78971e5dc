using PocketArcade.Platform;

namespace PocketArcade.Cases;

/// <summary>The four rarities, rarest first: the word the award says and the colour a tile wears.</summary>
public sealed record Rarity(string Word, Color Color)
{
    public static readonly Rarity Covert = new("covert", Color.Hex("#eb4b4b"));
    public static readonly Rarity Classified = new("classified", Color.Hex("#d32ce6"));
    public static readonly Rarity Restricted = new("restricted", Color.Hex("#8847ff"));
    public static readonly Rarity MilitaryGrade = new("military-grade", Color.Hex("#4b69ff"));

    public string AwardText => "You got a " + Word + " item!";

    /// <summary>The colour lifted toward white, so a text in it reads on the dark vault.</summary>
    public Color Light => new((byte)(Color.R + (255 - Color.R) / 3), (byte)(Color.G + (255 - Color.G) / 3), (byte)(Color.B + (255 - Color.B) / 3), Color.A);
}

/// <summary>What a weapon's side view is made of: a bar in its paint, in dark metal or in wood.</summary>
public enum PartKind { Paint, Metal, Wood }

/// <summary>
/// One bar of an item's side view, in a box one unit long (x from -0.5 at the back to 0.5 at
/// the muzzle, y up). The same bars make the tile's icon and the showcase's model.
/// </summary>
public readonly record struct WeaponPart(float X0, float Y0, float X1, float Y1, PartKind Kind = PartKind.Paint);

/// <summary>An item of the catalogue: its tile's tag, its rarity, its value, its name and its look.</summary>
public sealed record CaseItem(string Tag, string Name, Rarity Rarity, float Value, WeaponPart[] Look);

public static class CaseItems
{
    static WeaponPart P(float x0, float y0, float x1, float y1, PartKind k = PartKind.Paint) => new(x0, y0, x1, y1, k);
    const PartKind M = PartKind.Metal, W = PartKind.Wood;

    public static readonly CaseItem DragonLore = new("dragon lore", "Dragon Lore", Rarity.Covert, 1000,
        [P(-0.5f, -0.07f, -0.24f, 0.06f), P(-0.26f, -0.03f, 0.14f, 0.07f), P(0.14f, 0, 0.5f, 0.035f, M),
         P(-0.16f, 0.09f, 0.1f, 0.15f, M), P(-0.2f, -0.17f, -0.12f, -0.02f, M), P(-0.05f, -0.13f, 0.04f, -0.02f, M)]);

    public static readonly CaseItem Karambit = new("karambit", "Karambit", Rarity.Covert, 800,
        [P(-0.32f, -0.05f, -0.24f, 0.06f, M), P(-0.26f, -0.03f, -0.04f, 0.05f, W), P(-0.06f, -0.01f, 0.12f, 0.08f),
         P(0.1f, -0.05f, 0.2f, 0.05f), P(0.18f, -0.1f, 0.26f, -0.02f)]);

    public static readonly CaseItem Mp9 = new("mp9", "MP9", Rarity.Classified, 50,
        [P(-0.46f, 0, -0.24f, 0.035f, M), P(-0.26f, -0.04f, 0.2f, 0.08f), P(0.2f, 0, 0.36f, 0.04f, M),
         P(-0.12f, -0.2f, -0.03f, -0.03f, M), P(0.02f, -0.24f, 0.1f, -0.03f, M)]);

    public static readonly CaseItem Mac10 = new("mac10", "MAC-10", Rarity.Restricted, 25,
        [P(-0.22f, -0.04f, 0.15f, 0.11f), P(0.15f, 0.02f, 0.3f, 0.06f, M), P(-0.1f, -0.3f, 0.01f, -0.03f, M)]);

    public static readonly CaseItem Famas = new("famas", "FAMAS", Rarity.Restricted, 25,
        [P(-0.42f, -0.06f, 0.22f, 0.07f), P(-0.2f, 0.09f, 0.1f, 0.14f, M), P(0.22f, 0, 0.46f, 0.035f, M),
         P(0.0f, -0.19f, 0.07f, -0.05f, M), P(-0.28f, -0.2f, -0.18f, -0.05f, M)]);

    public static readonly CaseItem Galil = new("galil", "Galil", Rarity.MilitaryGrade, 5,
        [P(-0.5f, -0.08f, -0.26f, 0.05f, W), P(-0.27f, -0.03f, 0.16f, 0.07f), P(0.16f, 0, 0.48f, 0.035f, M),
         P(-0.17f, -0.18f, -0.1f, -0.02f, M), P(0.0f, -0.2f, 0.09f, -0.02f, M)]);

    public static readonly CaseItem Glock = new("glock", "Glock", Rarity.MilitaryGrade, 5,
        [P(-0.24f, 0.0f, 0.24f, 0.11f), P(-0.22f, -0.24f, -0.08f, 0.01f, M), P(-0.06f, -0.07f, 0.03f, 0.0f, M)]);

    public static readonly CaseItem Sawed = new("sawed", "Sawed-Off", Rarity.MilitaryGrade, 5,
        [P(-0.42f, -0.18f, -0.26f, 0.02f, W), P(-0.28f, -0.04f, 0.04f, 0.07f, W), P(0.04f, 0.0f, 0.42f, 0.035f, M),
         P(0.04f, 0.04f, 0.42f, 0.075f, M), P(-0.15f, -0.1f, -0.08f, -0.03f, M)]);

    /// <summary>Every item, rarest first.</summary>
    public static readonly IReadOnlyList<CaseItem> All = [DragonLore, Karambit, Mp9, Mac10, Famas, Galil, Glock, Sawed];

    public static CaseItem? ByTag(string tag)
    {
        foreach (var i in All)
            if (i.Tag == tag) return i;
        return null;
    }
}
