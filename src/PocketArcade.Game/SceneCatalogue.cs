using PocketArcade.Frame;
using PocketArcade.Platform;
using PocketArcade.Runners;

namespace PocketArcade;

/// <summary>
/// Every scene name the game knows and its builder, one line each. A name whose builder is
/// null is known but not built yet: loading it is reported and the running scene stays.
/// </summary>
public static class SceneCatalogue
{
    public const string FirstScene = "boot";

    /// <summary>A mini-game as the menu lists it: its title and its scenes, the first one opened.</summary>
    public sealed record Minigame(string Title, string[] Scenes);

    public static SceneRegistry Create()
    {
        var r = new SceneRegistry { Setup = Kit.SoundCues.Attach };
        r.Add("boot", BootScene.build);
        r.Add("bakery", Bakery.BakeryScene.build);
        r.Add("tree", Tree.TreeScene.build);
        r.Add("tractor", Tractor.TractorScene.build);
        r.Add("orchard", Orchard.OrchardScene.build);
        r.Add("bee", BeeScene.build);
        r.Add("bee2", BeeScene.build2);
        r.Add("burger1", BurgerScene.build1);
        r.Add("burger2", BurgerScene.build2);
        r.Add("drink", DrinkScene.build);
        foreach (var row in SceneCycle.Rows)
            foreach (var name in row.Scenes)
                if (!r.IsKnown(name)) r.Add(name, null);
        return r;
    }

    /// <summary>The idle scenes first, then every level mini-game in the order of the scene cycle.</summary>
    public static IEnumerable<Minigame> Minigames()
    {
        yield return new Minigame("Bakery farm", ["bakery"]);
        yield return new Minigame("Tree cutting", ["tree"]);
        yield return new Minigame("Tractor harvest", ["tractor"]);
        yield return new Minigame("Fruit orchard", ["orchard"]);
        foreach (var row in SceneCycle.Rows) yield return new Minigame(row.Game, row.Scenes);
    }
}
