using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Cases;

/// <summary>
/// The roulette's item tiles and pictures: a dark card tinted by the item's rarity, its side
/// view in light bars with the paint in the rarity's colour, its name, and a rarity band.
/// A tile is 205 wide, the row's pitch, so the strip is gapless; the card's dark rim parts them.
/// </summary>
public static class CaseTiles
{
    public const float Width = 205, Height = 160;
    public const int Order = 22;

    static readonly Color rim = Color.Hex("#12141d");
    static readonly Color card = Color.Hex("#272c42");
    static readonly Color steel = Color.Hex("#e4e8f0");

    /// <summary>The tile template of an item: tagged with the item's tag, with its 2D contact and its slide.</summary>
    public static Template Tile(CaseItem item, string field) => new(field, o =>
    {
        o.Tag = item.Tag;
        o.Add(UiRect.Centred(new Vector2(0.5f), 0, 0, Width, Height)).Order = Order;
        o.Add(new Image { Sprite = new Sprite("tileRim", rim, SpriteShape.Rect) });
        o.Contact2D(moved: true);
        o.Add(new csSkinMove());
        var c = item.Rarity.Color;
        var face = UiTiles.Fill(o, "face", 4, 4, Width - 8, Height - 8, card, Order + 1, new Sprite("tileFace", card, SpriteShape.Rect));
        UiTiles.Fill(face, "glow", 0, 0, Width - 8, 96, c with { A = 60 }, Order + 2);
        UiTiles.Fill(face, "band", 0, Height - 16, Width - 8, 8, c, Order + 2);
        // One scale across and up, so the side view keeps its shape; the unit box's middle sits high on the card.
        UiTiles.Bars(face, Icon(item, steel), new UiBox(26, -33, 145, 145), Order + 3);
        var name = face.Scene.Create("name", face);
        name.Add(new UiRect(6, 98, Width - 20, 40) { Order = Order + 3 });
        name.Add(new Label { Text = item.Name, Size = 26, Color = Palette.Text });
    });

    /// <summary>The item's side view as bars: paint in its rarity's colour, the rest in the given tone.</summary>
    public static IEnumerable<(float, float, float, float, Color)> Icon(CaseItem item, Color tone) =>
        item.Look.Select(p => (p.X0, p.Y0, p.X1, p.Y1, p.Kind == PartKind.Paint ? item.Rarity.Light : tone));

    /// <summary>The small picture of a won item: a rounded plate in its rarity's colour with its name.</summary>
    public static Sprite Picture(CaseItem item, string name) => new(name, item.Rarity.Color, SpriteShape.Rounded, item.Name) { GlyphSize = 0.3f };
}
