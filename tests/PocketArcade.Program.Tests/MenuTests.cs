using System.Numerics;
using PocketArcade.Platform;
using PocketArcade.Window;
using Rect = Raylib_cs.Rectangle;

namespace PocketArcade.Program.Tests;

/// <summary>The window's menu, driven by reference-pixel presses as the mouse would: no window is needed for its logic.</summary>
public class MenuTests
{
    static Vector2 Centre(Rect r) => new(r.X + r.Width / 2, r.Y + r.Height / 2);

    static (Game game, Menu menu) Start()
    {
        var settings = Settings.InMemory();
        // Gives the reset test progress to lose: it must survive a "no" and be gone after a "yes".
        settings.SetInt("level", 5);
        settings.SetFloat("money", 320.5f);
        var game = new Game(SceneCatalogue.Create(), settings, 1);
        game.Start(SceneCatalogue.FirstScene);
        return (game, new Menu(game));
    }

    [Fact]
    public void ListsEveryBuiltMiniGameAndOpensItsFirstScene()
    {
        var (game, menu) = Start();
        // Grouped by family, in the catalogue's order within each.
        var expected = SceneCatalogue.Families.SelectMany(f => SceneCatalogue.Minigames()
            .Where(m => m.Family == f && game.Scenes.IsBuilt(m.Scenes[0]))).Select(m => m.Title);
        Assert.Equal(expected, menu.Entries.Select(e => e.Game.Title));

        Assert.False(menu.Press(new Vector2(270, 500)));  // closed: the press belongs to the scene
        Assert.True(menu.Press(Centre(menu.ButtonRect)));
        Assert.True(menu.Open);
        Assert.NotEmpty(menu.Entries);
        // The last card shown without scrolling: the list grows with every game built.
        var (choice, rect) = menu.Entries.Last(e => e.Rect.Y + e.Rect.Height <= Menu.ListArea.Y + Menu.ListArea.Height);
        Assert.True(menu.Press(Centre(rect)));
        Assert.True(menu.Open); // chosen on lifting the finger, not on pressing
        menu.Release(Centre(rect));
        Assert.False(menu.Open);
        game.Frame(1.0 / 60);
        Assert.Equal(choice.Scenes[0], game.Scene.Name);
    }

    [Fact]
    public void DraggingTheListChoosesNothing()
    {
        var (game, menu) = Start();
        menu.Press(Centre(menu.ButtonRect));
        var at = Centre(menu.Entries[0].Rect);
        menu.Press(at);
        menu.Move(at + new Vector2(0, 30));
        menu.Release(at);
        Assert.True(menu.Open);
        game.Frame(1.0 / 60);
        Assert.Equal("boot", game.Scene.Name);
    }

    [Fact]
    public void ResetAsksFirstThenClearsProgressAndStartsAgain()
    {
        var (game, menu) = Start();
        menu.Press(Centre(menu.ButtonRect));
        menu.Press(Centre(Menu.ResetRect));
        Assert.True(menu.Confirming);
        menu.Press(Centre(Menu.ConfirmNo));
        Assert.False(menu.Confirming);
        Assert.True(menu.Open);
        Assert.Equal(5, game.Settings.GetInt("level"));

        menu.Press(Centre(Menu.ResetRect));
        menu.Press(Centre(Menu.ConfirmYes));
        Assert.False(menu.Open);
        Assert.Empty(game.Settings.All);
        // Eight frames are about 0.13 s, around the time the boot scene hands over to the farm, so
        // either scene is accepted.
        game.Frames(8);
        // The title card again, which goes on to the farm as on a first start.
        Assert.Contains(game.Scene.Name, new[] { "boot", "bakery" });
    }

    [Fact]
    public void CloseButtonClosesAndEveryPressWhileOpenStaysWithTheMenu()
    {
        var (game, menu) = Start();
        menu.Press(Centre(menu.ButtonRect));
        Assert.True(menu.Press(new Vector2(40, 930))); // below the panel, still the menu's
        Assert.True(menu.Open);
        Assert.True(menu.Press(Centre(Menu.CloseRect)));
        Assert.False(menu.Open);
    }

    static string Type(System.Text.Json.JsonElement l) => l.GetProperty("type").GetString()!;

    [Fact]
    public void AScriptOpensTheMenuHeadlessTheGameWaitsAndAClickChoosesAGame()
    {
        var (game, menu) = Start();
        var (choice, rect) = menu.Entries.First(e => e.Game.Title != "Bakery farm");
        var at = Centre(rect);
        using var dir = new DataDir();
        var run = dir.Run("--scene", "bee", "--headless", "--seconds", "2", "--trace", "-", "--script", dir.Write("menu.txt", $"""
            0.2 menu
            0.5 key escape
            0.6 key escape
            1.0 click {at.X} {at.Y}
            1.1 key nosuchkey
            """));
        Assert.Equal(0, run.Status);
        var trace = run.Trace;
        // Open from 0.2 s to 0.5 s and from 0.6 s to the click: the game's own time is short by both.
        Assert.Equal(2.0 - 0.3 - 0.4, run.End.GetProperty("t").GetDouble(), 2);
        Assert.Contains(trace, l => Type(l) == "scene" && l.GetProperty("name").GetString() == choice.Scenes[0]);
        Assert.Contains(trace, l => Type(l) == "warning" && l.GetProperty("text").GetString()!.Contains("no key is named \"nosuchkey\""));
    }

    [Fact]
    public void AClickOffTheMenuIsATapOnTheGame()
    {
        using var dir = new DataDir();
        // "Tap to start" sits across the screen at y 800 to 896.
        var run = dir.Run("--scene", "bee", "--headless", "--seconds", "1", "--dump", "playerBee", "--trace", "-",
            "--script", dir.Write("tap.txt", "0.2 click 270 848"));
        var bee = run.End.GetProperty("dump").GetProperty("playerBee")[0].GetProperty("fields");
        Assert.True(bee.GetProperty("began").GetBoolean());
    }

    [Fact]
    public void ButtonKeepsToTheCornerOfAWideWindow()
    {
        var (_, menu) = Start();
        // The window is wider than it is tall, so the button's place has to follow the window's
        // edge. Its top right corner is converted to screen pixels and must lie within 20 of the
        // window's corner.
        var space = new UiSpace(1000, 800);
        menu.Layout(space, 1000);
        var corner = space.ToScreen(new Vector2(menu.ButtonRect.X + menu.ButtonRect.Width, menu.ButtonRect.Y));
        Assert.InRange(1000 - corner.X, 0, 20);
        Assert.InRange(corner.Y, 0, 20);
    }
}

static class GameFrames
{
    /// <summary>
    /// Steps the game n times by 1/60 s, so Frames(60) is one second of game time; zero or less
    /// does nothing.
    /// </summary>
    public static void Frames(this Game game, int n)
    {
        for (int i = 0; i < n; i++) game.Frame(1.0 / 60);
    }
}
