using PocketArcade.Arenas.Cube;
using PocketArcade.Arenas.Hour;
using PocketArcade.Arenas.Minion;
using PocketArcade.Frame;
using PocketArcade.Platform;
using PocketArcade.Runners;
using PocketArcade.Skill;

namespace PocketArcade;

/// <summary>
/// Every scene name the game knows and its builder, one line each. A name whose builder is
/// null is known but not built yet: loading it is reported and the running scene stays.
/// </summary>
public static class SceneCatalogue
{
    public const string FirstScene = "boot";

    /// <summary>A mini-game as the menu lists it: its title, its family and its scenes, the first one opened.</summary>
    public sealed record Minigame(string Title, string Family, string[] Scenes)
    {
        /// <summary>The idle farms keep money; every other game keeps the level number.</summary>
        public bool KeepsMoney => Family == Farms;
    }

    public const string Farms = "Idle farms", Runners = "Runners", Arenas = "Arenas", Skill = "Skill and physics";

    /// <summary>The families in the order the menu shows them.</summary>
    public static readonly string[] Families = [Farms, Runners, Arenas, Skill];

    static readonly Dictionary<string, string> familyOf = new()
    {
        ["playerMinion"] = Arenas, ["playerHour"] = Arenas, ["playerCube"] = Arenas, ["playerSoccer"] = Skill,
        ["beansCheck"] = Skill, ["tauGun"] = Skill, ["playerFish"] = Skill, ["playerPencil"] = Skill, ["fabricPlayer"] = Skill,
    };

    public static SceneRegistry Create()
    {
        var r = new SceneRegistry { Setup = Kit.SoundCues.Attach };
        r.Add("boot", BootScene.build);
        r.Add("bakery", Bakery.BakeryScene.build);
        r.Add("tree", Tree.TreeScene.build);
        r.Add("tractor", Tractor.TractorScene.build);
        r.Add("orchard", Orchard.OrchardScene.build);
        r.Add("fabric0", FabricScene.build0);
        r.Add("fabric1", FabricScene.build1);
        r.Add("fabric2", FabricScene.build2);
        r.Add("fish", FishScene.build);
        r.Add("pencil", PencilScene.build);
        r.Add("pencil2", PencilScene.build2);
        r.Add("soccer", Soccer.SoccerScene.build);
        r.Add("beans", BeansScene.build);
        r.Add("beans2", BeansScene.build2);
        r.Add("beans3", BeansScene.build3);
        r.Add("beans4", BeansScene.build4);
        r.Add("beans5", BeansScene.build5);
        r.Add("beans6", BeansScene.build6);
        r.Add("bee", BeeScene.build);
        r.Add("bee2", BeeScene.build2);
        r.Add("mouse", MouseScene.build);
        r.Add("mouse2", MouseScene.build2);
        r.Add("cake", CakeScene.build);
        r.Add("cake2", CakeScene.build2);
        r.Add("pizza", PizzaScene.build);
        r.Add("pizza2", PizzaScene.build2);
        r.Add("sushi", SushiScene.build);
        r.Add("sushi2", SushiScene.build2);
        r.Add("burger1", BurgerScene.build1);
        r.Add("burger2", BurgerScene.build2);
        r.Add("drink", DrinkScene.build);
        r.Add("flower1", FlowerScene.build1);
        r.Add("flower2", FlowerScene.build2);
        r.Add("preg", PregScene.build);
        r.Add("preg2", PregScene.build2);
        r.Add("bridge", BridgeScene.build);
        r.Add("bridge2", BridgeScene.build2);
        r.Add("ice1", IceScene.build1);
        r.Add("ice2", IceScene.build2);
        r.Add("iceOne", IceShovelScene.buildOne);
        r.Add("iceTwo", IceShovelScene.buildTwo);
        r.Add("vote", VoteScene.build);
        r.Add("vote2", VoteScene.build2);
        r.Add("cs", Cases.CaseScene.build);
        r.Add("cs2", Cases.CaseScene.build2);
        r.Add("wc", WcScene.build);
        r.Add("wc2", WcScene.build2);
        r.Add("minion", MinionScene.build);
        r.Add("minion2", MinionScene.build2);
        r.Add("minion3", MinionScene.build3);
        r.Add("hour", HourScene.build);
        r.Add("hour2", HourScene.build2);
        r.Add("clothes", ClothesScene.build);
        r.Add("clothes2", ClothesScene.build2);
        r.Add("giant", GiantScene.build);
        r.Add("giant2", GiantScene.build2);
        r.Add("tau2", TauScene.build2);
        r.Add("tau3", TauScene.build3);
        r.Add("tau4", TauScene.build4);
        r.Add("cube2", CubeScene.build2);
        r.Add("cube3", CubeScene.build3);
        r.Add("cubex", CubeScene.buildx);
        r.Add("cubex2", CubeScene.buildx2);
        foreach (var row in SceneCycle.Rows)
            foreach (var name in row.Scenes)
                if (!r.IsKnown(name)) r.Add(name, null);
        return r;
    }

    /// <summary>The idle scenes first, then every level mini-game in the order of the scene cycle; the menu groups them by family.</summary>
    public static IEnumerable<Minigame> Minigames()
    {
        yield return new Minigame("Bakery farm", Farms, ["bakery"]);
        yield return new Minigame("Tree cutting", Farms, ["tree"]);
        yield return new Minigame("Tractor harvest", Farms, ["tractor"]);
        yield return new Minigame("Fruit orchard", Farms, ["orchard"]);
        foreach (var row in SceneCycle.Rows) yield return new Minigame(row.Game, familyOf.GetValueOrDefault(row.Behaviour, Runners), row.Scenes);
    }
}
