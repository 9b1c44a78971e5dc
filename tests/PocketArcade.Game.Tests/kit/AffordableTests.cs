/*
 * Drives the cow shop with different sums of money and checks that caption, greyed sprite, denied
 * sound and stored cow count agree on whether the purchase goes through, then checks how prices
 * are read from label text.
 */
using PocketArcade.Kit;
using PocketArcade.Platform;
using PocketArcade.Tests.Bakery;

namespace PocketArcade.Tests.Kit;

/// <summary>A shop's Buy button tells whether the money is enough, and a press without it is refused out loud.</summary>
public class AffordableTests
{
    /// <summary>
    /// Money has to exceed 1000, not just reach it: 500 lacks 501, exactly 1000 still lacks 1, and
    /// 1000.5 is enough.
    /// </summary>
    [Theory]
    [InlineData(500f, "Need $501", true)]
    [InlineData(1000f, "Need $1", true)]
    [InlineData(1000.5f, "Buy", false)]
    public void TheButtonSaysWhatIsMissingAndIsGreyedUntilThen(float money, string caption, bool greyed)
    {
        var sim = Farm.With(("money", money));
        sim.Frames(2).Enter("buyCow");
        var button = sim.Obj("buyCowMenuBuy");
        Assert.Equal(caption, button.Get<Label>()!.Text);
        Assert.Equal(greyed, button.Get<Image>()!.Sprite!.Name.EndsWith("Greyed"));

        sim.Tap("buyCow").Frames(1);
        Assert.Equal(greyed, sim.Game.Sounds.Heard.Any(c => c.Name == Sfx.Denied));
        // A missing count reads as 1, so a refused press leaves 1 and a purchase gives 2.
        Assert.Equal(greyed ? 1 : 2, sim.Settings.GetInt("cowCount", 1));
    }

    [Theory]
    [InlineData("$3000", 3000f)]
    [InlineData("$12.5", 12.5f)]
    [InlineData("Max", null)]
    [InlineData("Max Level", null)]
    [InlineData("", null)]
    public void PricesAreReadOffTheirLabel(string text, float? price) => Assert.Equal(price, Affordable.PriceOf(text));
}
