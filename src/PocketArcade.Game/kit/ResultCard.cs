using PocketArcade.Platform;

namespace PocketArcade.Kit;

/// <summary>
/// The result of a level, shown with the game's own win or fail button: a title that says what
/// happened, the score the level reported and, after a win, the level that comes next. It pops
/// in on unscaled time, since a finished level is usually paused. While it shows, the joystick
/// is put away so a finger on the result does not steer.
/// </summary>
public sealed class ResultCard : Behaviour
{
    // Either may be missing: a game without a fail, or one whose win has no button of its own.
    internal GameObject? winButton, failButton;
    public GameObject card = null!;
    public Label title = null!, detail = null!;
    internal GameObject? joystick;

    float titleSize;
    double shownAt;

    int levelAtLoad;

    protected override void OnLoad()
    {
        titleSize = title.Size;
        levelAtLoad = Settings.GetInt("level", 1);
    }

    protected override void OnFrame()
    {
        bool won = winButton?.ActiveInHierarchy == true, lost = !won && failButton?.ActiveInHierarchy == true;
        bool show = won || lost;
        if (show != card.ActiveSelf)
        {
            card.SetActive(show);
            joystick?.SetActive(!show);
            if (show) Fill(won);
        }
        if (!show) return;
        // A quick overshoot and settle: the card lands rather than appears.
        float k = (float)Math.Clamp((Time.UnscaledTime - shownAt) / 0.35, 0, 1);
        title.Size = titleSize * (1 + 0.35f * MathF.Sin(k * MathF.PI) * (1 - k));
    }

    void Fill(bool won)
    {
        shownAt = Time.UnscaledTime;
        var finished = Analytics.Events.LastOrDefault(e => e.Kind == "finished");
        float score = finished?.Score ?? 0;
        int level = Settings.GetInt("level", 1);
        title.Text = won ? "Level complete!" : "Level failed";
        title.Color = won ? Palette.Accent : Palette.Warn;
        // A level may report what it fell short by as a negative score: no score to show a player.
        string scoreText = score > 0 ? "Score " + Fmt.Float(score) : "";
        // A game that plays its one level again names no next level after a win.
        string nextText = !won ? "Have another go" : level != levelAtLoad ? "Level " + Fmt.Int(level) + " next" : "";
        detail.Text = string.Join("   ·   ", new[] { scoreText, nextText }.Where(t => t.Length > 0));
        if (detail.Text.Length == 0) detail.Text = "Well played";
    }
}
