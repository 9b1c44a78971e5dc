namespace PocketArcade.Platform;

/// <summary>
/// Game time, kept in whole ticks so that rates hold exactly: a frame at 60 fps, the 0.02 s
/// physics step and the usual call periods (0.1 s, 0.25 s) are all whole numbers of ticks.
/// </summary>
public sealed class Clock
{
    public const long TicksPerSecond = 1_200_000;
    public const long StepTicks = TicksPerSecond / 50;
    public const float StepSeconds = 0.02f;
    public const int MaxStepsPerFrame = 8;

    float timeScale = 1f;

    /// <summary>Game time in ticks: advances by the scaled frame time.</summary>
    public long Ticks { get; internal set; }
    /// <summary>Real (unscaled) time since the run began, in ticks.</summary>
    public long UnscaledTicks { get; internal set; }
    public long FrameTicks { get; internal set; }
    /// <summary>The real (unscaled) length of this frame, in ticks.</summary>
    public long RealFrameTicks { get; internal set; }
    public bool InStep { get; internal set; }
    public int FrameCount { get; internal set; }

    /// <summary>Seconds of game time since the running scene was loaded.</summary>
    public float Time => (float)((double)Ticks / TicksPerSecond);
    public double UnscaledTime => (double)UnscaledTicks / TicksPerSecond;

    /// <summary>The frame time, or the step time when read inside a physics step.</summary>
    public float DeltaTime => InStep ? StepSeconds : (float)((double)FrameTicks / TicksPerSecond);

    /// <summary>The real seconds of this frame, whatever the time scale.</summary>
    public float RealDeltaTime => (float)((double)RealFrameTicks / TicksPerSecond);

    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0 || float.IsNaN(value) ? 0 : value;
    }

    public static long ToTicks(double seconds) => (long)Math.Round(seconds * TicksPerSecond);
}
