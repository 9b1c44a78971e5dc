/*
 * Drives the menu by calling Press, Move and Release with points in reference pixels, taken from
 * the centres of the menu's own rectangles so that a changed layout does not break the tests.
 * Start supplies a game in the boot scene with stored progress, and a closed menu over it. Press
 * returns whether the menu took the press, and a false leaves it to the scene. A chosen scene only
 * becomes current on a later frame, so tests run Frame before looking at the scene's name.
 */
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
        // A mini game is listed only if its first scene is built, because that is the scene
        // choosing it opens.
        var expected = SceneCatalogue.Minigames().Where(m => game.Scenes.IsBuilt(m.Scenes[0])).Select(m => m.Title);
        Assert.Equal(expected, menu.Entries.Select(e => e.Game.Title));

        Assert.False(menu.Press(new Vector2(270, 500)));  // closed: the press belongs to the scene
        Assert.True(menu.Press(Centre(menu.ButtonRect)));
        Assert.True(menu.Open);
        if (menu.Entries.Count == 0) return;
        var (choice, rect) = menu.Entries[^1];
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
        if (menu.Entries.Count == 0) return;
        menu.Press(Centre(menu.ButtonRect));
        var at = Centre(menu.Entries[0].Rect);
        menu.Press(at);
        // The finger moves 30 down but is lifted where it began, so it must be the movement on the
        // way that cancels the choice, not the end point.
        menu.Move(at + new Vector2(0, 30));
        menu.Release(at);
        Assert.True(menu.Open);
        // Without this frame a scene change that was wrongly requested would still be pending and
        // go unseen.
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
