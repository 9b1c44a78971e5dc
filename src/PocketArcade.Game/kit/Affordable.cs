using System.Globalization;
using PocketArcade.Platform;

namespace PocketArcade.Kit;

/// <summary>
/// A shop's Buy button that shows whether the money stored is enough for the price its shop
/// keeps on a label ("$3000"; anything else, such as "Max", has nothing left to buy). Short of
/// money it is greyed and says how much is missing; a press still calls the shop, which
/// refuses, and rings the refusal.
/// </summary>
public sealed class Affordable : Behaviour
{
    public Label price = null!;

    Image image = null!;
    Label caption = null!;
    Sprite ready = null!, greyed = null!;
    string buy = "";
    bool short_;

    protected override void OnLoad()
    {
        image = GameObject.Get<Image>()!;
        caption = GameObject.Get<Label>()!;
        ready = image.Sprite!;
        greyed = ready with { Name = ready.Name + "Greyed", Color = new Color(128, 134, 150, 255) };
        buy = caption.Text;
        Input.ButtonPressed += b =>
        {
            if (b.GameObject == GameObject && short_) Sounds.Play(Sfx.Denied);
        };
    }

    /// <summary>The price on the label, or null when it shows none.</summary>
    public static float? PriceOf(string text)
        => text.StartsWith('$') && float.TryParse(text.AsSpan(1), NumberStyles.Float, CultureInfo.InvariantCulture, out float p) ? p : null;

    protected override void OnFrame()
    {
        float? cost = PriceOf(price.Text);
        float money = Settings.GetFloat("money");
        // The shops sell only when the money is more than the price.
        short_ = cost is not { } c || money <= c;
        image.Sprite = short_ ? greyed : ready;
        caption.Text = cost is { } p && money <= p ? "Need $" + Fmt.Float(MathF.Ceiling(p - money + 0.01f)) : cost == null ? "Max" : buy;
        caption.Size = caption.Text.Length > 6 ? 22 : 36;
    }
}
