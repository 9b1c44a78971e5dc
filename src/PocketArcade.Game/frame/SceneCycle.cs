/*
 * Turns a finished level's number into the scene to load next, from one fixed table. Next takes
 * the runtime type name of the calling behaviour, For finds the row with that name, and the row's
 * SceneFor answers from its ordered list or by a draw from the behaviour's Chance. LevelFlow.Next
 * comes here with the level its caller passes, so the table itself keeps no progress. Renaming a
 * behaviour class means changing its row too, or Next throws.
 */
using PocketArcade.Platform;

namespace PocketArcade.Frame;

/// <summary>
/// Which scene each level mini-game's next() loads for a level number. A row names the scenes
/// for levels 1, 2, … in order, then the scenes a random draw picks from for every higher
/// level.
/// </summary>
public static class SceneCycle
{
    /// <summary>
    /// Behaviour must equal the class name exactly, case included, as For compares it with
    /// GetType().Name. ByLevel may be empty, but Pick needs at least one scene.
    /// </summary>
    public sealed record Row(string Game, string Behaviour, string[] Scenes, string[] ByLevel, string[] Pick)
    {
        /// <summary>The scene for a level, drawing from chance where the row says so.</summary>
        public string SceneFor(int level, Chance chance)
        {
            // Levels count from 1 and the array from 0: with three entries, level 3 reads index 2
            // and level 4 falls through to the draw. Zero or a negative level falls through as
            // well, rather than indexing out of range.
            if (level >= 1 && level <= ByLevel.Length) return ByLevel[level - 1];
            // A single candidate is returned without using chance.
            return Pick.Length == 1 ? Pick[0] : Pick[chance.Range(0, Pick.Length - 1)];
        }

        /// <summary>
        /// Not necessarily what level 1 loads: for csPlayer this is "cs", while SceneFor(1) gives
        /// "cs2".
        /// </summary>
        public string First => Scenes[0];
    }

    /// <summary>
    /// The trailing names become Pick; leaving them out still compiles, but gives a row with
    /// nothing to draw from.
    /// </summary>
    static Row R(string game, string behaviour, string[] scenes, string[] byLevel, params string[] pick)
        => new(game, behaviour, scenes, byLevel, pick);

    /// <summary>
    /// Must stay above Rows: static fields initialise in textual order, so below it the rows using
    /// it would hold null.
    /// </summary>
    static readonly string[] none = [];

    /// <summary>
    /// For playerBridge, level 1 loads "bridge2" and level 2 already draws; for playerSoccer every
    /// level gives "soccer".
    /// </summary>
    public static readonly IReadOnlyList<Row> Rows =
    [
        R("Case runner", "csPlayer", ["cs", "cs2"], ["cs2", "cs"], "cs", "cs2"),
        R("Fabric cutting", "fabricPlayer", ["fabric0", "fabric1", "fabric2"], ["fabric1", "fabric2"], "fabric0", "fabric1", "fabric2"),
        R("Flower runner", "flowerPlayer", ["flower1", "flower2"], ["flower2", "flower1", "flower2"], "flower1", "flower2"),
        R("Beans bounce", "beansCheck", ["beans", "beans2", "beans3", "beans4", "beans5", "beans6"],
            ["beans", "beans2", "beans3", "beans4", "beans5", "beans6"], "beans3", "beans4", "beans5", "beans6"),
        R("Burger stack", "burgerPlayer", ["burger1", "burger2"], ["burger2", "burger1", "burger2"], "burger1", "burger2"),
        // "ice1" is the scoop runner's; the shovel has a first scene of its own.
        R("Ice shovel", "iceShovel", ["iceOne", "iceTwo"], ["iceOne", "iceTwo"], "iceOne", "iceTwo"),
        R("Ice cream runner", "playerIce", ["ice1", "ice2"], ["ice1", "ice2", "ice2"], "ice1", "ice2"),
        R("Bee swarm", "playerBee", ["bee", "bee2"], ["bee2", "bee"], "bee", "bee2"),
        R("Bridge runner", "playerBridge", ["bridge", "bridge2"], ["bridge2"], "bridge", "bridge2"),
        R("Mouse pack", "playerMouse", ["mouse", "mouse2"], ["mouse2", "mouse"], "mouse", "mouse2"),
        R("Pencil", "playerPencil", ["pencil", "pencil2"], ["pencil2", "pencil"], "pencil", "pencil2"),
        R("Pizza delivery", "playerPizza", ["pizza", "pizza2"], ["pizza", "pizza2"], "pizza", "pizza2"),
        R("Pregnancy runner", "playerPreg", ["preg", "preg2"], ["preg2", "preg"], "preg", "preg2"),
        R("Soccer", "playerSoccer", ["soccer"], none, "soccer"),
        R("Sushi runner", "playerSushi", ["sushi", "sushi2"], ["sushi", "sushi2"], "sushi", "sushi2"),
        R("Election runner", "playerVote", ["vote", "vote2"], ["vote2", "vote", "vote2"], "vote", "vote2"),
        R("Toilet cleaning", "playerWc", ["wc", "wc2"], ["wc2", "wc"], "wc", "wc2"),
        R("Cake runner", "playerCake", ["cake", "cake2"], ["cake2", "cake"], "cake", "cake2"),
        R("Clothes runner", "playerClothes", ["clothes", "clothes2"], ["clothes2", "clothes"], "clothes", "clothes2"),
        R("Cube sorting", "playerCube", ["cube2", "cube3", "cubex", "cubex2"], ["cube2", "cube3", "cubex", "cubex2"], "cube3", "cubex", "cubex2"),
        R("Drink runner", "playerDrink", ["drink"], none, "drink"),
        R("Fishing", "playerFish", ["fish"], none, "fish"),
        R("Giant runner", "playerGiant", ["giant", "giant2"], ["giant2", "giant"], "giant", "giant2"),
        R("Hourglass race", "playerHour", ["hour", "hour2"], ["hour2", "hour"], "hour", "hour2"),
        R("Minion arena", "playerMinion", ["minion", "minion2", "minion3"], ["minion2", "minion3"], "minion", "minion2", "minion3"),
        R("Charge gun", "tauGun", ["tau2", "tau3", "tau4"], ["tau2", "tau3", "tau4"], "tau3", "tau4"),
    ];

    /// <summary>
    /// Scans in table order, so the first of two rows with the same behaviour would win.
    /// </summary>
    public static Row For(string behaviour) =>
        Rows.FirstOrDefault(r => r.Behaviour == behaviour)
        ?? throw new ArgumentException($"no scene cycle row for {behaviour}");

    /// <summary>Loads the next scene for the behaviour's own row.</summary>
    public static void Next(Behaviour b, int level) => b.LoadScene(For(b.GetType().Name).SceneFor(level, b.Chance));
}
