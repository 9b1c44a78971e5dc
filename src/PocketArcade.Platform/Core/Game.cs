namespace PocketArcade.Platform;

/// <summary>
/// One running game: its clock, input, chance, stored settings, analytics, log and scene.
/// Nothing here is static, so two games can run side by side in one process.
///
/// One frame, in this order: input and taps; start calls; physics steps owed by game time
/// (step calls, bodies and agents move, triggers); frame calls and animation; delayed calls
/// that are due; a scene load asked for during the frame. The window draws after that.
/// </summary>
public sealed class Game
{
    string? pendingScene;
    bool savingReported = true;
    long physicsTicks;

    public Game(SceneRegistry scenes, Settings settings, int seed = 0)
    {
        Scenes = scenes;
        Settings = settings;
        Clock = new Clock();
        Log = new Log(Clock);
        Chance = new Chance(seed);
        Effects = new Chance(unchecked(seed * 7919 + 17));
        Analytics = new Analytics();
        Sounds = new Sounds();
        Input = new InputState(this);
        Scene = new Scene(this, "");
        scenes.Setup?.Invoke(this);
    }

    public SceneRegistry Scenes { get; }
    public Settings Settings { get; }
    public Clock Clock { get; }
    public Log Log { get; }
    public Chance Chance { get; }
    /// <summary>The source of looks only (particle seeds), apart from Chance so effects never change a run.</summary>
    public Chance Effects { get; }
    public Analytics Analytics { get; }
    public Sounds Sounds { get; }
    public InputState Input { get; }
    public Scene Scene { get; private set; }

    /// <summary>Called after a scene has been built and loaded, with its name.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Called before a scene is built, with its name: the old one is still there.</summary>
    public event Action<string>? SceneLoading;

    /// <summary>
    /// Starts the random source again at every scene load after the first, from a draw of its
    /// own: each scene's run then depends only on that seed (<see cref="Platform.Chance.Seed"/>),
    /// so a level can be replayed from its start alone.
    /// </summary>
    public bool ReseedOnLoad { get; set; }
    bool loadedOnce;

    /// <summary>Loads a scene now (outside a frame): the first scene of a run, or a test's fixture.</summary>
    public void Start(string name)
    {
        if (!TrySwitch(name)) throw new ArgumentException($"scene \"{name}\" cannot be loaded");
        SaveSettings();
    }

    /// <summary>Builds a scene from an ad-hoc builder: a test's fixture.</summary>
    public Scene StartWith(string name, Action<Scene> builder)
    {
        SwitchTo(name, builder);
        SaveSettings();
        return Scene;
    }

    /// <summary>
    /// Commits the settings written since the last commit. When that fails the game goes on
    /// and says once why progress is not being saved; the changes wait for the next try.
    /// </summary>
    public void SaveSettings()
    {
        bool saving = Settings.Commit();
        if (saving == savingReported) return;
        savingReported = saving;
        if (saving) Log.Info("progress is being saved again");
        else Log.Warning("progress is not being saved: " + Settings.SaveProblem);
    }

    /// <summary>Asks for a scene load at the end of the current frame.</summary>
    public void LoadScene(string name) => pendingScene = name;

    /// <summary>
    /// Runs one frame of the given real length in seconds. Every setting written during it is
    /// stored together at its end; a frame that fails half-way stores nothing.
    /// </summary>
    public void Frame(double realSeconds)
    {
        try { RunFrame(realSeconds); }
        catch
        {
            Settings.Abandon();
            throw;
        }
        SaveSettings();
    }

    void RunFrame(double realSeconds)
    {
        var clock = Clock;
        long real = Math.Max(0, Clock.ToTicks(realSeconds));
        clock.UnscaledTicks += real;
        clock.FrameCount++;
        clock.RealFrameTicks = real;
        clock.FrameTicks = (long)Math.Round(real * (double)clock.TimeScale);

        Input.BeginFrame();
        Scene.StartPending();

        long start = clock.Ticks;
        float scale = clock.TimeScale;
        long target = start + clock.FrameTicks;
        int steps = 0;
        while (physicsTicks + Clock.StepTicks <= target && steps < Clock.MaxStepsPerFrame)
        {
            physicsTicks += Clock.StepTicks;
            steps++;
            clock.Ticks = physicsTicks;
            clock.InStep = true;
            try
            {
                Scene.StepBehaviours();
                Scene.Physics.Step(Clock.StepSeconds);
            }
            finally { clock.InStep = false; }
            if (clock.TimeScale != scale)
            {
                // A time scale set in a step holds for the rest of this frame's real time,
                // so a pause stops the steps still owed.
                double realLeft = real - (physicsTicks - start) / (double)scale;
                scale = clock.TimeScale;
                target = physicsTicks + (long)Math.Round(Math.Max(0, realLeft) * scale);
            }
        }
        // A long stall drops the steps it could not run rather than spiralling.
        if (target - physicsTicks >= Clock.StepTicks) physicsTicks = target - (target - physicsTicks) % Clock.StepTicks;
        clock.Ticks = target;
        // Frame calls see the time that passed at the scale they run under: none once paused.
        clock.FrameTicks = scale == 0 ? 0 : target - start;

        Scene.FrameBehaviours();
        Scene.Scheduler.RunDue();
        Input.EndFrame();
        Scene.Sweep();

        if (pendingScene is { } next)
        {
            pendingScene = null;
            TrySwitch(next);
        }
    }

    bool TrySwitch(string name)
    {
        if (!Scenes.IsKnown(name))
        {
            Log.Warning($"unknown scene \"{name}\"; staying in \"{Scene.Name}\"");
            return false;
        }
        var builder = Scenes.Builder(name);
        if (builder == null)
        {
            Log.Warning($"scene \"{name}\" is not built yet; staying in \"{Scene.Name}\"");
            return false;
        }
        SwitchTo(name, builder);
        return true;
    }

    void SwitchTo(string name, Action<Scene> builder)
    {
        if (ReseedOnLoad && loadedOnce) Chance.Reseed(Chance.Range(int.MinValue, int.MaxValue));
        loadedOnce = true;
        SceneLoading?.Invoke(name);
        Scene.DestroyAll();
        Clock.TimeScale = 1;
        Clock.Ticks = 0;
        physicsTicks = 0;
        Input.ResetForScene();
        Scene = new Scene(this, name);
        Scene.Build(builder);
        SceneLoaded?.Invoke(Scene);
    }
}
