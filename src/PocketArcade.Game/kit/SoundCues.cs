using PocketArcade.Frame;
using PocketArcade.Platform;

namespace PocketArcade.Kit;

/// <summary>
/// The sounds every game gets without asking: a press of a button (or its refusal), a result's fanfare or
/// groan, a money balance that rises (a sale) or falls (a purchase), and the family's ambient
/// loop under each scene.
/// </summary>
public static class SoundCues
{
    static readonly HashSet<string> farms = ["bakery", "tree", "tractor", "orchard"];
    static readonly HashSet<string> arenaBehaviours = ["playerMinion", "playerHour", "playerCube", "tauGun"];

    public static void Attach(Game game)
    {
        float money = game.Settings.GetFloat("money");
        game.Input.ButtonPressed += b =>
        {
            game.Sounds.Play(Sfx.Button);
            // A shop button pressed without the money for it is refused out loud.
            if (b.GameObject.Get<Affordable>() is { Short: true }) game.Sounds.Play(Sfx.Denied);
        };
        game.Analytics.Sent += e =>
        {
            if (e.Kind == "finished") game.Sounds.Play(e.Success == true ? Sfx.Win : Sfx.Fail);
        };
        game.Settings.Changed += (key, value) =>
        {
            if (key != "money") return;
            float now = (float)value.Value;
            if (now > money) game.Sounds.Play(Sfx.Sale);
            else if (now < money) game.Sounds.Play(Sfx.Purchase);
            money = now;
        };
        game.SceneLoaded += scene =>
        {
            money = game.Settings.GetFloat("money");
            game.Sounds.SetAmbient(AmbientFor(scene.Name));
        };
    }

    /// <summary>Farm for the idle scenes, arena for the arena games, lane for every other level; none on the title card.</summary>
    public static string? AmbientFor(string scene)
    {
        if (scene == SceneCatalogue.FirstScene) return null;
        if (farms.Contains(scene)) return Sfx.Farm;
        var row = SceneCycle.Rows.FirstOrDefault(r => r.Scenes.Contains(scene));
        return row != null && arenaBehaviours.Contains(row.Behaviour) ? Sfx.Arena : Sfx.Lane;
    }
}
