using PocketArcade.Kit;
using Raylib_cs;
using P = PocketArcade.Platform;

namespace PocketArcade.Window;

/// <summary>
/// Plays the game's sounds in the window. The sounds are made and the device is opened on
/// another thread while the window starts, so the first frame does not wait; cues asked for
/// before then are dropped. Without an audio device the game runs silent. The player's
/// "sound" and "music" settings (and --mute) are read as they are, so a change in the menu
/// is heard at once.
/// </summary>
sealed class Audio : IDisposable
{
    const int Voices = 4;
    readonly P.Game game;
    readonly bool muted;
    readonly Task<bool> opening;
    readonly Dictionary<string, Sound[]> cues = new();
    readonly Dictionary<string, Sound> loops = new();
    readonly Dictionary<string, int> next = new();
    string? loop;
    bool ready, paused;

    public Audio(P.Game game, bool muted, Action<string> note)
    {
        this.game = game;
        this.muted = muted;
        opening = Task.Run(() => Open(note));
        game.Sounds.Played += Play;
    }

    bool Open(Action<string> note)
    {
        if (muted) return false;
        QuietAlsa();
        var waves = Sfx.Cues.Concat(Sfx.Loops).ToDictionary(n => n, n => Synth.ToWav(Synth.Make(n)));
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            note("no audio device: the game runs silent");
            return false;
        }
        foreach (var (name, bytes) in waves)
        {
            var wave = Raylib.LoadWaveFromMemory(".wav", bytes);
            var sound = Raylib.LoadSoundFromWave(wave);
            Raylib.UnloadWave(wave);
            if (Sfx.Loops.Contains(name)) loops[name] = sound;
            // A few voices a cue, so quick repeats overlap instead of cutting each other off.
            else cues[name] = [sound, .. Enumerable.Range(1, Voices - 1).Select(_ => Raylib.LoadSoundAlias(sound))];
        }
        return true;
    }

    /// <summary>
    /// The Linux sound library prints its own complaints (no card, say) straight to the terminal;
    /// the game says what matters itself, so those are turned off where that library is found.
    /// </summary>
    static unsafe void QuietAlsa()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { snd_lib_error_set_handler((nint)(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>)&Ignore); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [System.Runtime.InteropServices.UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    static void Ignore(nint file, int line, nint function, int err, nint fmt) { }

    [System.Runtime.InteropServices.DllImport("libasound.so.2")]
    static extern int snd_lib_error_set_handler(nint handler);

    bool SoundOn => !muted && game.Settings.GetInt(StoredKeys.Sound, 1) != 0;
    bool MusicOn => !muted && game.Settings.GetInt(StoredKeys.Music, 1) != 0;

    bool Ready => ready || (ready = opening.IsCompletedSuccessfully && opening.Result);

    void Play(P.SoundCue cue)
    {
        if (!Ready || !SoundOn || !cues.TryGetValue(cue.Name, out var voices)) return;
        int i = next.GetValueOrDefault(cue.Name);
        next[cue.Name] = (i + 1) % voices.Length;
        Raylib.SetSoundPitch(voices[i], cue.Pitch);
        Raylib.PlaySound(voices[i]);
    }

    /// <summary>Once a frame: keeps the scene's loop going, silent while the game waits under the menu.</summary>
    public void Update(bool gamePaused)
    {
        if (!Ready) return;
        string? want = MusicOn && game.Sounds.Ambient is { } a && loops.ContainsKey(a) ? a : null;
        if (loop != null && loop != want)
        {
            Raylib.StopSound(loops[loop]);
            loop = null;
        }
        if (want == null) return;
        var sound = loops[want];
        if (gamePaused != paused)
        {
            paused = gamePaused;
            if (loop != null) { if (paused) Raylib.PauseSound(sound); else Raylib.ResumeSound(sound); }
        }
        if (paused) return;
        if (loop == null || !Raylib.IsSoundPlaying(sound))
        {
            Raylib.SetSoundVolume(sound, 0.5f);
            Raylib.PlaySound(sound);
            loop = want;
        }
    }

    public void Dispose()
    {
        game.Sounds.Played -= Play;
        if (!opening.Wait(TimeSpan.FromSeconds(2)) || !opening.Result) return;
        foreach (var voices in cues.Values)
        {
            foreach (var alias in voices.Skip(1)) Raylib.UnloadSoundAlias(alias);
            Raylib.UnloadSound(voices[0]);
        }
        foreach (var s in loops.Values) Raylib.UnloadSound(s);
        Raylib.CloseAudioDevice();
    }
}
