namespace PocketArcade.Platform;

/// <summary>A sound asked for by name, at a pitch (1 is as made; a streak of pick-ups climbs).</summary>
public readonly record struct SoundCue(string Name, float Pitch);

/// <summary>
/// Named sounds the game asks for. The engine only passes them on: the window plays them, the
/// trace records them, and a headless run hears nothing. The ambient loop is a state (the
/// family's background), not a cue, so a listener that joins late still knows it.
/// </summary>
public sealed class Sounds
{
    readonly List<SoundCue> heard = new();

    /// <summary>Every cue of the run, in order: what tests read.</summary>
    public IReadOnlyList<SoundCue> Heard => heard;

    public string? Ambient { get; private set; }

    public event Action<SoundCue>? Played;
    public event Action<string?>? AmbientChanged;

    public void Play(string name, float pitch = 1)
    {
        var cue = new SoundCue(name, pitch);
        heard.Add(cue);
        Played?.Invoke(cue);
    }

    /// <summary>The loop to play under the scene, or null for silence.</summary>
    public void SetAmbient(string? loop)
    {
        if (loop == Ambient) return;
        Ambient = loop;
        AmbientChanged?.Invoke(loop);
    }
}
