/*
 * Checks small platform services: number text, seeded random ranges, numbered fields handled as
 * rows, and typed settings. Row is a sample behaviour whose fields b, b2 and b3 form a row, next
 * to a similarly named field that must stay out. Its private fields are reached by name through
 * Rows and read back through T and C.
 */
using PocketArcade.Platform;

namespace PocketArcade.Platform.Tests;

public class ServicesTests
{
    /// <summary>
    /// Seven digits in all are kept, before and after the point, so 1234567.8 rounds to 1234568.
    /// </summary>
    [Theory]
    [InlineData(2.5f, "2.5")]
    [InlineData(1050f, "1050")]
    [InlineData(0f, "0")]
    [InlineData(0.1f, "0.1")]
    [InlineData(1234567.8f, "1234568")]
    [InlineData(-3.25f, "-3.25")]
    [InlineData(12.34567f, "12.34567")]
    public void FloatTextIsTheGeneralFormatWithSevenDigits(float value, string text) => Assert.Equal(text, Fmt.Float(value));

    [Fact]
    public void NegativeZeroReadsAsZero() => Assert.Equal("0", Fmt.Float(-0f));

    [Theory]
    [InlineData(7, "7")]
    [InlineData(-12, "-12")]
    [InlineData(0, "0")]
    public void IntegerText(int value, string text) => Assert.Equal(text, Fmt.Int(value));

    [Fact]
    public void RandomRangesIncludeBothEndsAndNothingOutside()
    {
        var chance = new Chance(3);
        var ints = Enumerable.Range(0, 2000).Select(_ => chance.Range(0, 2)).ToHashSet();
        // With 2000 draws over three values, a missing one means that an end is excluded, not bad
        // luck.
        Assert.Equal([0, 1, 2], ints.Order());
        for (int i = 0; i < 2000; i++) Assert.InRange(chance.Range(7f, 14f), 7f, 14f);
        Assert.Equal(5, chance.Range(5, 5));
        Assert.Equal(new Chance(9).Range(0, 1000), new Chance(9).Range(0, 1000));
    }

    sealed class Row : Behaviour
    {
        public GameObject? b, b2, b3;
        /// <summary>
        /// Both stay null and still count towards C: the row gives 2, and the comparison of equal
        /// fields adds 0.
        /// </summary>
        GameObject? c1 = null, c2 = null;
        public GameObject? blade;
        int t1 = 0, t2 = 0;
        public int T => t1 * 10 + t2;
        public int C => Rows.Of<GameObject?>(this, "c").Count + (c1 == c2 ? 0 : 1);
    }

    [Fact]
    public void RowsCollectNumberedFieldsInIndexOrderAndNothingElse()
    {
        var f = new Fixture().With("a", s => { }).Start("a");
        var s = f.Game.Scene;
        // The bare name b comes first in its row, before b2 and b3. The name blade begins with the
        // same letter but has no number after it, so it is left out.
        var r = new Row { b = s.Create("1"), b2 = s.Create("2"), b3 = s.Create("3"), blade = s.Create("x") };
        Assert.Equal(["1", "2", "3"], Rows.Of<GameObject>(r, "b").Select(o => o.Name));
        Assert.Equal(2, r.C);
        Rows.Set<GameObject?>(r, "b", [null, null, s.Create("z")]);
        Assert.Null(r.b);
        Assert.Equal("z", r.b3!.Name);

        // A bound row reads and writes the fields themselves, values too.
        var t = Rows.Bind<int>(r, "t");
        t[0] = 4;
        t[1] = 2;
        // The bound row wrote 4 to t1 and 2 to t2, so T gives 4 * 10 + 2.
        Assert.Equal(42, r.T);
        Assert.Equal((2, 4), (t.Count, t[0]));
        var b = Rows.Bind<GameObject?>(r, "b");
        b[0] = r.blade;
        Assert.Equal("x", r.b!.Name);
    }

    [Fact]
    public void SettingsKeepTheTypeTheyWereWrittenAs()
    {
        var settings = Settings.InMemory();
        settings.SetFloat("money", 2.5f);
        settings.SetInt("level", 3);
        Assert.Equal(2.5f, settings.GetFloat("money"));
        // A value stored as a float is not converted when read as an int; the caller's default
        // comes back, and the same holds the other way round.
        Assert.Equal(9, settings.GetInt("money", 9));
        Assert.Equal(3, settings.GetInt("level", 1));
        Assert.Equal(4f, settings.GetFloat("level", 4f));
        Assert.Equal(1, settings.GetInt("absent", 1));
    }
}
