using PocketArcade.Frame;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Arenas;

/// <summary>
/// The steps the arena players share around their walk: a field that waits frozen for
/// begin(), a portion taken at a spawn point, a spike, and the frame's end of the level, once.
/// </summary>
public static class ArenaPlayer
{
    /// <summary>The start of a field that waits for begin(): the level read and reported, everything frozen.</summary>
    public static int StartFrozen(Behaviour p)
    {
        int level = LevelFlow.ReadLevel(p);
        LevelFlow.Pause(p);
        p.Analytics.GameStarted(Fmt.Int(level));
        return level;
    }

    /// <summary>begin(): the field runs, the began flag is set and the begin button goes.</summary>
    public static void Begin(Behaviour p, ref bool began, GameObject beginButton)
    {
        p.Time.TimeScale = 1;
        LevelFlow.Begin(ref began, beginButton);
    }

    /// <summary>A spawn point hands over what lies on it: it gives nothing more until it has made more.</summary>
    public static void Take(GameObject point, ref int count)
    {
        var spawn = point.Get<eggSpawn>()!;
        spawn.canGive = false;
        spawn.trigger();
        count++;
        Sfx.Gain(point.Scene.Game);
    }

    /// <summary>A spike: the level ends lost on the spot, frozen and never reported.</summary>
    public static void Trip(Behaviour p, ref bool done, GameObject loseButton)
    {
        // Never reported, so no fail rings for it on its own: the spike rings the blow and the groan.
        if (!done)
        {
            p.Sounds.Play(Sfx.Hit);
            p.Sounds.Play(Sfx.Fail);
        }
        done = true;
        LevelFlow.Fail(p, loseButton, report: false);
    }

    /// <summary>Loses a level not yet over.</summary>
    public static void Lose(Behaviour p, ref bool done, GameObject loseButton, float score = 0)
    {
        if (done) return;
        done = true;
        LevelFlow.Fail(p, loseButton, score);
    }

    /// <summary>Wins a level not yet over, frozen on the win.</summary>
    public static void Win(Behaviour p, ref bool done, int level, float score, GameObject winButton, GameObject winPar)
    {
        if (done) return;
        done = true;
        LevelFlow.Win(p, level, score, winButton, winPar, pause: true);
    }
}
