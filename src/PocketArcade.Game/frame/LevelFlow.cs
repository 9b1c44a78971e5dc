using PocketArcade.Platform;

namespace PocketArcade.Frame;

/// <summary>
/// The pieces of a level that every level mini-game shares: the level number, its label, the
/// begin step, the win and fail steps, restart and next. Each game calls the pieces in its own
/// order; nothing here keeps state.
/// </summary>
public static class LevelFlow
{
    public const string LevelKey = "level";

    /// <summary>The stored level number, 1 when none is stored.</summary>
    public static int ReadLevel(Behaviour b) => b.Settings.GetInt(LevelKey, 1);

    /// <summary>The usual start: read the level, run at normal speed, send the game started event.</summary>
    public static int Start(Behaviour b)
    {
        int level = ReadLevel(b);
        b.Time.TimeScale = 1;
        b.Analytics.GameStarted(Fmt.Int(level));
        return level;
    }

    /// <summary>"Level " followed by the number, or another prefix ("Trial ").</summary>
    public static void ShowLevel(Label label, int level, string prefix = "Level ") => label.Text = prefix + Fmt.Int(level);

    /// <summary>The begin step: the caller sets its began flag; the begin button goes away.</summary>
    public static void Begin(GameObject beginButton) => beginButton.SetActive(false);

    /// <summary>The begin step of a game that keeps a began flag: the flag set, the begin button gone.</summary>
    public static void Begin(ref bool began, GameObject beginButton)
    {
        began = true;
        Begin(beginButton);
    }

    /// <summary>Freezes the level: no more physics steps or delayed calls, frames and taps go on.</summary>
    public static void Pause(Behaviour b) => b.Time.TimeScale = 0;

    /// <summary>Stores the level read at the scene's start plus one, however often it runs.</summary>
    public static void StoreNextLevel(Behaviour b, int level) => b.Settings.SetInt(LevelKey, level + 1);

    public static void Finished(Behaviour b, bool success, float score) => b.Analytics.GameFinished(success, score);

    /// <summary>The common win: show the button and particles, pause if asked, store the level, report.</summary>
    public static void Win(Behaviour b, int level, float score, GameObject winButton, GameObject? winPar, bool pause)
    {
        winButton.SetActive(true);
        winPar?.SetActive(true);
        if (pause) Pause(b);
        StoreNextLevel(b, level);
        Finished(b, true, score);
    }

    /// <summary>The common fail: show the button, pause, report a failure; the level is never stored.</summary>
    public static void Fail(Behaviour b, GameObject failButton, float score = 0, bool pause = true, bool report = true)
    {
        failButton.SetActive(true);
        if (pause) Pause(b);
        if (report) Finished(b, false, score);
    }

    /// <summary>Loads the running scene again by its own name.</summary>
    public static void Restart(Behaviour b) => b.LoadScene(b.Scene.Name);

    /// <summary>Loads the next scene of the behaviour's mini-game for the level read on start.</summary>
    public static void Next(Behaviour b, int level) => SceneCycle.Next(b, level);
}
