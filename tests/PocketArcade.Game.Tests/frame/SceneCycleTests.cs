/*
 * Holds the table of which scene follows which level against expected rows, one per behaviour.
 * Fixed levels must give one scene and random ones their whole pool, which repeated draws from a
 * seeded Chance bring out. Two further tests check that a fixed level leaves the random sequence
 * untouched, and that the table's scenes are known to the catalogue and stay within their own row.
 */
using PocketArcade.Frame;
using PocketArcade.Platform;

namespace PocketArcade.Tests.Frame;

/// <summary>
/// A single name marks a level without choice. playerVote, for example, gives vote2, vote and vote2
/// for levels 1 to 3, and from level 4 on either of the two.
/// </summary>
public class SceneCycleTests
{
    // Each row: the behaviour, then what levels 1 to 7 load ("a|b" a random pick among them), then level 40.
    [Theory]
    [InlineData("csPlayer", "cs2", "cs", "cs|cs2", "cs|cs2", "cs|cs2", "cs|cs2", "cs|cs2", "cs|cs2")]
    [InlineData("fabricPlayer", "fabric1", "fabric2", "fabric0|fabric1|fabric2", "fabric0|fabric1|fabric2", "fabric0|fabric1|fabric2", "fabric0|fabric1|fabric2", "fabric0|fabric1|fabric2", "fabric0|fabric1|fabric2")]
    [InlineData("flowerPlayer", "flower2", "flower1", "flower2", "flower1|flower2", "flower1|flower2", "flower1|flower2", "flower1|flower2", "flower1|flower2")]
    [InlineData("beansCheck", "beans", "beans2", "beans3", "beans4", "beans5", "beans6", "beans3|beans4|beans5|beans6", "beans3|beans4|beans5|beans6")]
    [InlineData("burgerPlayer", "burger2", "burger1", "burger2", "burger1|burger2", "burger1|burger2", "burger1|burger2", "burger1|burger2", "burger1|burger2")]
    [InlineData("iceShovel", "iceOne", "iceTwo", "iceOne|iceTwo", "iceOne|iceTwo", "iceOne|iceTwo", "iceOne|iceTwo", "iceOne|iceTwo", "iceOne|iceTwo")]
    [InlineData("playerIce", "ice1", "ice2", "ice2", "ice1|ice2", "ice1|ice2", "ice1|ice2", "ice1|ice2", "ice1|ice2")]
    [InlineData("playerBee", "bee2", "bee", "bee|bee2", "bee|bee2", "bee|bee2", "bee|bee2", "bee|bee2", "bee|bee2")]
    [InlineData("playerBridge", "bridge2", "bridge|bridge2", "bridge|bridge2", "bridge|bridge2", "bridge|bridge2", "bridge|bridge2", "bridge|bridge2", "bridge|bridge2")]
    [InlineData("playerMouse", "mouse2", "mouse", "mouse|mouse2", "mouse|mouse2", "mouse|mouse2", "mouse|mouse2", "mouse|mouse2", "mouse|mouse2")]
    [InlineData("playerPencil", "pencil2", "pencil", "pencil|pencil2", "pencil|pencil2", "pencil|pencil2", "pencil|pencil2", "pencil|pencil2", "pencil|pencil2")]
    [InlineData("playerPizza", "pizza", "pizza2", "pizza|pizza2", "pizza|pizza2", "pizza|pizza2", "pizza|pizza2", "pizza|pizza2", "pizza|pizza2")]
    [InlineData("playerPreg", "preg2", "preg", "preg|preg2", "preg|preg2", "preg|preg2", "preg|preg2", "preg|preg2", "preg|preg2")]
    [InlineData("playerSoccer", "soccer", "soccer", "soccer", "soccer", "soccer", "soccer", "soccer", "soccer")]
    [InlineData("playerSushi", "sushi", "sushi2", "sushi|sushi2", "sushi|sushi2", "sushi|sushi2", "sushi|sushi2", "sushi|sushi2", "sushi|sushi2")]
    [InlineData("playerVote", "vote2", "vote", "vote2", "vote|vote2", "vote|vote2", "vote|vote2", "vote|vote2", "vote|vote2")]
    [InlineData("playerWc", "wc2", "wc", "wc|wc2", "wc|wc2", "wc|wc2", "wc|wc2", "wc|wc2", "wc|wc2")]
    [InlineData("playerCake", "cake2", "cake", "cake|cake2", "cake|cake2", "cake|cake2", "cake|cake2", "cake|cake2", "cake|cake2")]
    [InlineData("playerClothes", "clothes2", "clothes", "clothes|clothes2", "clothes|clothes2", "clothes|clothes2", "clothes|clothes2", "clothes|clothes2", "clothes|clothes2")]
    [InlineData("playerCube", "cube2", "cube3", "cubex", "cubex2", "cube3|cubex|cubex2", "cube3|cubex|cubex2", "cube3|cubex|cubex2", "cube3|cubex|cubex2")]
    [InlineData("playerDrink", "drink", "drink", "drink", "drink", "drink", "drink", "drink", "drink")]
    [InlineData("playerFish", "fish", "fish", "fish", "fish", "fish", "fish", "fish", "fish")]
    [InlineData("playerGiant", "giant2", "giant", "giant|giant2", "giant|giant2", "giant|giant2", "giant|giant2", "giant|giant2", "giant|giant2")]
    [InlineData("playerHour", "hour2", "hour", "hour|hour2", "hour|hour2", "hour|hour2", "hour|hour2", "hour|hour2", "hour|hour2")]
    [InlineData("playerMinion", "minion2", "minion3", "minion|minion2|minion3", "minion|minion2|minion3", "minion|minion2|minion3", "minion|minion2|minion3", "minion|minion2|minion3", "minion|minion2|minion3")]
    [InlineData("tauGun", "tau2", "tau3", "tau4", "tau3|tau4", "tau3|tau4", "tau3|tau4", "tau3|tau4", "tau3|tau4")]
    public void EveryLevelLoadsWhatItsRowSays(string behaviour, string l1, string l2, string l3, string l4, string l5, string l6, string l7, string l40)
    {
        var row = SceneCycle.For(behaviour);
        var expected = new[] { l1, l2, l3, l4, l5, l6, l7 };
        // Seven turns cover the listed levels; the eighth stands for level 40, far past them, to
        // show that the random pool goes on holding.
        for (int level = 1; level <= 8; level++)
        {
            // A set, because the order of the names in a pool means nothing: "cs|cs2" becomes {
            // cs, cs2 }, and a fixed level a set of one.
            var want = (level <= 7 ? expected[level - 1] : l40).Split('|').ToHashSet();
            var seen = new HashSet<string>();
            // Seeded by the turn, so a failing row fails the same way on each run.
            var chance = new Chance(level);
            // Enough draws to see a whole pool: with four scenes picked evenly, the chance that a
            // given one stays out 200 times is 0.75 to the 200th, practically nil.
            for (int draw = 0; draw < 200; draw++) seen.Add(row.SceneFor(level == 8 ? 40 : level, chance));
            // Equality works both ways: a scene outside the pool fails the row, and so does a pool
            // scene that never came up.
            Assert.True(want.SetEquals(seen), $"{behaviour} level {(level == 8 ? 40 : level)}: wanted {string.Join(",", want)}, got {string.Join(",", seen)}");
        }
    }

    [Fact]
    public void AFixedLevelDrawsNothingFromChance()
    {
        var a = new Chance(5);
        // Level 1 of playerBee is the fixed "bee2", so there is nothing to pick.
        SceneCycle.For("playerBee").SceneFor(1, a);
        // Level 9 lies past the listed levels, yet this row has just one scene, and a pool of one
        // must not cost a draw either.
        SceneCycle.For("playerSoccer").SceneFor(9, a);
        // A fresh Chance with the same seed gives its first number. The used one matches it only
        // if neither call above moved it on.
        Assert.Equal(new Chance(5).Range(0, 1000), a.Range(0, 1000));
    }

    [Fact]
    public void EveryTableSceneAndTheIdleScenesAreKnownToTheCatalogue()
    {
        var catalogue = SceneCatalogue.Create();
        // The idle scenes appear in no row, so they are added by hand; a new scene outside the
        // table needs adding here to be checked. The name is passed as the message, so a failure
        // tells which scene is missing.
        foreach (var name in SceneCycle.Rows.SelectMany(r => r.Scenes).Concat(["boot", "bakery", "tree", "tractor", "orchard"]))
            Assert.True(catalogue.IsKnown(name), name);
        // Every scene a row can load is one of the row's own scenes: no mini-game leads into another.
        foreach (var row in SceneCycle.Rows)
            Assert.All(row.ByLevel.Concat(row.Pick), s => Assert.Contains(s, row.Scenes));
    }
}
