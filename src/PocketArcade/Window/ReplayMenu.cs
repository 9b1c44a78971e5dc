using System.Diagnostics;
using System.Numerics;
using PocketArcade.App;
using Raylib_cs;

namespace PocketArcade.Window;

/// <summary>
/// The menu's replays: "Save replay of this level" once a level is won or lost, and the saved
/// replays, newest first; one is watched in a window of its own, so the game here waits as it is.
/// Every run has it, so a replay's presses on the menu open the same views; only the window's
/// own runs keep a level (level) and open replays (canWatch).
/// </summary>
sealed class ReplayMenu(LevelRecording? level, string dataDir, bool canWatch)
{
    const int Rows = 8;
    static readonly Rectangle P = Menu.Panel;
    internal static readonly Rectangle OpenRect = new(P.X + 12, P.Y + 16, 112, 48);
    internal static readonly Rectangle SaveRect = new(P.X + 40, P.Y + 96, P.Width - 80, 64);
    internal static readonly Rectangle BackRect = new(P.X + 146, P.Y + P.Height - 82, 200, 60);
    static Rectangle Row(int i) => new(P.X + 24, P.Y + 230 + i * 66, P.Width - 48, 56);

    List<string> saved = new();
    string? said;

    public bool Shown { get; set; }
    public bool CanSave => level is { Ended: true };
    internal IReadOnlyList<string> Saved => saved;

    public void Show()
    {
        Shown = true;
        said = null;
        Refresh();
    }

    void Refresh() => saved = LevelRecording.Saved(dataDir).Take(Rows).ToList();

    /// <summary>A finger down on the open replays view.</summary>
    public void Press(Vector2 at)
    {
        if (Menu.Inside(BackRect, at)) Shown = false;
        else if (Menu.Inside(SaveRect, at) && level is { Ended: true })
        {
            try { said = "Saved " + Path.GetFileNameWithoutExtension(level.Save()); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { said = "Could not save: " + e.Message; }
            Refresh();
        }
        else if (canWatch)
            for (int i = 0; i < saved.Count; i++)
                if (Menu.Inside(Row(i), at)) Watch(saved[i]);
    }

    /// <summary>"Bee swarm, level 1, 21:53 on 1 Jan" from a saved file's name; the name itself when it is not one of ours.</summary>
    static string Label(string file)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        var m = System.Text.RegularExpressions.Regex.Match(name, @"^(.+)-level(-?\d+)-(\d{4}-\d\d-\d\d-\d{6})$");
        if (!m.Success || !DateTime.TryParseExact(m.Groups[3].Value, "yyyy-MM-dd-HHmmss", System.Globalization.CultureInfo.InvariantCulture,
                System.Globalization.DateTimeStyles.None, out var at))
            return name;
        var scene = m.Groups[1].Value;
        var title = SceneCatalogue.Minigames().FirstOrDefault(g => g.Scenes.Contains(scene))?.Title ?? scene;
        var when = at.ToString("HH:mm 'on' d MMM", System.Globalization.CultureInfo.InvariantCulture);
        return SceneCatalogue.Minigames().Any(g => g.Scenes.Contains(scene) && g.KeepsMoney)
            ? $"{title}, {when}" : $"{title}, level {m.Groups[2].Value}, {when}";
    }

    /// <summary>Plays a replay in a new window of the same program.</summary>
    static void Watch(string file)
    {
        var self = Environment.ProcessPath ?? "pocket-arcade";
        var start = new ProcessStartInfo(self) { UseShellExecute = false };
        // Run as "dotnet pocket-arcade.dll", the program is the first argument.
        if (Path.GetFileNameWithoutExtension(self) == "dotnet") start.ArgumentList.Add(Environment.GetCommandLineArgs()[0]);
        start.ArgumentList.Add("--replay");
        start.ArgumentList.Add(file);
        try { Process.Start(start)?.Dispose(); }
        catch (System.ComponentModel.Win32Exception) { }
    }

    public void Draw(Menu menu, UiSpace ui)
    {
        menu.Centered("Replays", ui, new Rectangle(P.X, P.Y + 18, P.Width, 60), 40, Color.White);
        if (CanSave) menu.Button(ui, SaveRect, "Save replay of this level", new Color(70, 190, 110, 255), 28);
        else menu.Centered("Win or lose a level to save its replay", ui, SaveRect, 22, new Color(200, 206, 224, 255));
        if (said != null) menu.Centered(said, ui, new Rectangle(P.X, P.Y + 168, P.Width, 40), 20, new Color(255, 210, 120, 255));
        if (saved.Count == 0) menu.Centered("No replays saved yet", ui, Row(1), 24, new Color(200, 206, 224, 255));
        for (int i = 0; i < saved.Count; i++)
            menu.Button(ui, Row(i), "▶ " + Label(saved[i]), new Color(74, 163, 255, 255), 22);
        menu.Button(ui, BackRect, "Back", new Color(120, 132, 160, 255), 28);
    }
}
