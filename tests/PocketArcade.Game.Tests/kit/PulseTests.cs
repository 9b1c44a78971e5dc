/*
 * Sells one hay and compares the money label's size with its resting size, soon after the sale and
 * again half a second later.
 */
using PocketArcade.Platform;
using PocketArcade.Tests.Bakery;

namespace PocketArcade.Tests.Kit;

public class PulseTests
{
    [Fact]
    public void TheMoneyCounterSwellsAtASaleAndSettlesBack()
    {
        var sim = Farm.With(("hayCount", 1));
        sim.Frames(2);
        var label = sim.Obj("moneyText").Get<Label>()!;
        float size = label.Size;
        sim.Enter("sell").Frames(6);
        Assert.True(label.Size > size * 1.1f);
        sim.Run(0.5);
        Assert.Equal(size, label.Size, 3);
    }
}
