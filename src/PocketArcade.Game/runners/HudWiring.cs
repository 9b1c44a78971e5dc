using System.Reflection;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// Hands a runner's screen to its player behaviour: the begin, win and fail buttons, the level
/// label and the joystick go into the fields of their usual names (a game that calls its win
/// button finishButton gets it there). Done once, when the scene is built.
/// </summary>
public static class HudWiring
{
    public static RunnerHud Wire(this RunnerHud hud, Behaviour player)
    {
        Put(player, hud.BeginButton, "beginButton");
        Put(player, hud.WinButton, "winButton", "finishButton");
        if (hud.FailButton != null) Put(player, hud.FailButton, "failButton", "loseButton");
        Put(player, hud.LevelText, "levelText");
        Put(player, hud.Joystick, "joystick");
        return hud;
    }

    // A game without such a field (no level label, say) goes without; the scene check still
    // finds any field left empty.
    static void Put(Behaviour player, object value, params string[] names)
    {
        foreach (var name in names)
            if (player.GetType().GetField(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic) is { } f
                && f.FieldType.IsInstanceOfType(value))
            {
                f.SetValue(player, value);
                return;
            }
    }
}
