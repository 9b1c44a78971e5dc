using System.Globalization;
using PocketArcade.Platform;

namespace PocketArcade.Kit;

/// <summary>
/// A shop's Buy button that shows whether the money stored is enough for the price its shop
/// keeps on a label ("$3000"; anything else, such as "Max", has nothing left to buy). Short of
/// money it is greyed and says how much is missing; a press still calls the shop, which
/// refuses, and the game's sounds ring the refusal (SoundCues).
/// </summary>
public sealed class Affordable : Behaviour
{
    public Label price = null!;

    Image image = null!;
    Label caption = null!;
    Sprite ready = null!, greyed = null!;
    string buy = "", shownPrice = "";
    float shownMoney = float.NaN;

    /// <summary>Whether the money is short of the price (or there is nothing left to buy): a press is refused.</summary>
    public bool Short { get; private set; }

    protected override void OnLoad()
    {
        image = GameObject.Get<Image>()!;
        caption = GameObject.Get<Label>()!;
        ready = image.Sprite!;
        greyed = ready with { Name = ready.Name + "Greyed", Color = new Color(128, 134, 150, 255) };
        buy = caption.Text;
    }

    /// <summary>The price on the label, or null when it shows none.</summary>
    public static float? PriceOf(string text)
        => text.StartsWith('$') && float.TryParse(text.AsSpan(1), NumberStyles.Float, CultureInfo.InvariantCulture, out float p) ? p : null;

    protected override void OnFrame()
    {
        float money = Settings.GetFloat("money");
        // Redone only when the money or the price has changed, not every frame the menu shows.
        if (money == shownMoney && price.Text == shownPrice) return;
        (shownMoney, shownPrice) = (money, price.Text);
        float? cost = PriceOf(price.Text);
        // The shops sell only when the money is more than the price.
        Short = cost is not { } c || money <= c;
        image.Sprite = Short ? greyed : ready;
        caption.Text = cost is { } p && money <= p ? "Need $" + Fmt.Float(MathF.Ceiling(p - money + 0.01f)) : cost == null ? "Max" : buy;
        caption.Size = caption.Text.Length > 6 ? 22 : 36;
    }
}
