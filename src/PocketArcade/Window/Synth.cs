using PocketArcade.Kit;

namespace PocketArcade.Window;

/// <summary>
/// Makes every sound of the game from simple waves and noise under short envelopes, so the game
/// ships no sample files. Each sound is a few notes; the loops are soft and repeat seamlessly.
/// </summary>
static class Synth
{
    public const int Rate = 22050;

    enum Wave { Sine, Square, Triangle, Saw, Noise }

    /// <summary>One note: a wave gliding from one pitch to another, with an attack and an exponential fade.</summary>
    readonly record struct Note(double At, double Length, double From, double To, Wave Wave, double Volume, double Attack = 0.005, double Fade = 6);

    /// <summary>The samples of a named sound, mono, from -1 to 1.</summary>
    public static float[] Make(string name) => name switch
    {
        Sfx.Pickup => Mix(0.12, new Note(0, 0.11, 880, 1320, Wave.Triangle, 0.6, Fade: 9)),
        Sfx.Coin => Mix(0.3, new Note(0, 0.08, 988, 988, Wave.Square, 0.25), new Note(0.07, 0.22, 1319, 1319, Wave.Square, 0.25, Fade: 5)),
        Sfx.Sale => Mix(0.42, new Note(0, 0.1, 1047, 1047, Wave.Triangle, 0.5), new Note(0.08, 0.1, 1319, 1319, Wave.Triangle, 0.5),
            new Note(0.16, 0.26, 1568, 1568, Wave.Triangle, 0.55, Fade: 4)),
        Sfx.Purchase => Mix(0.4, new Note(0, 0.35, 392, 784, Wave.Triangle, 0.45, Fade: 3), new Note(0.05, 0.3, 494, 988, Wave.Sine, 0.35, Fade: 3)),
        Sfx.Denied => Mix(0.3, new Note(0, 0.1, 185, 175, Wave.Square, 0.3, Fade: 2), new Note(0.14, 0.12, 165, 150, Wave.Square, 0.3, Fade: 2)),
        Sfx.GateGood => Mix(0.25, new Note(0, 0.22, 523, 1047, Wave.Triangle, 0.5, Fade: 4)),
        Sfx.GateBad => Mix(0.3, new Note(0, 0.28, 440, 150, Wave.Saw, 0.3, Fade: 4)),
        Sfx.Hit => Mix(0.18, new Note(0, 0.15, 160, 60, Wave.Sine, 0.8, Fade: 10), new Note(0, 0.08, 0, 0, Wave.Noise, 0.35, Fade: 14)),
        Sfx.Win => Mix(1.0, new Note(0, 0.14, 523, 523, Wave.Square, 0.22), new Note(0.13, 0.14, 659, 659, Wave.Square, 0.22),
            new Note(0.26, 0.14, 784, 784, Wave.Square, 0.22), new Note(0.39, 0.55, 1047, 1047, Wave.Square, 0.25, Fade: 3),
            new Note(0.39, 0.55, 523, 523, Wave.Triangle, 0.35, Fade: 3)),
        Sfx.Fail => Mix(0.9, new Note(0, 0.22, 392, 380, Wave.Triangle, 0.5, Fade: 3), new Note(0.2, 0.22, 330, 320, Wave.Triangle, 0.5, Fade: 3),
            new Note(0.4, 0.45, 262, 240, Wave.Triangle, 0.55, Fade: 2.5)),
        Sfx.Button => Mix(0.05, new Note(0, 0.04, 700, 500, Wave.Sine, 0.5, 0.001, 25)),
        Sfx.Farm => Loop(4.0, [262, 330, 392], [1568, 1760], Wave.Sine),
        Sfx.Lane => Loop(2.0, [220, 277, 330], [], Wave.Triangle, pulse: 4),
        Sfx.Arena => Loop(2.0, [147, 175, 220], [], Wave.Triangle, pulse: 2),
        _ => throw new ArgumentException($"no sound named {name}"),
    };

    static float[] Mix(double seconds, params Note[] notes)
    {
        var data = new float[(int)(seconds * Rate)];
        // A fixed noise source: the same sound every time it is made.
        var noise = new Random(7);
        foreach (var n in notes) Add(data, n, noise);
        return Normalise(data, 0.9f);
    }

    static void Add(float[] data, Note n, Random noise)
    {
        int start = (int)(n.At * Rate), count = (int)(n.Length * Rate);
        double phase = 0;
        for (int i = 0; i < count && start + i < data.Length; i++)
        {
            double t = (double)i / Rate, k = (double)i / count;
            double f = n.From + (n.To - n.From) * k;
            phase += f / Rate;
            double env = Math.Min(1, t / n.Attack) * Math.Exp(-n.Fade * k) * Math.Min(1, (count - i) / (0.004 * Rate));
            data[start + i] += (float)(Sample(n.Wave, phase, noise) * env * n.Volume);
        }
    }

    static double Sample(Wave w, double phase, Random noise) => w switch
    {
        Wave.Sine => Math.Sin(2 * Math.PI * phase),
        Wave.Square => phase % 1 < 0.5 ? 1 : -1,
        Wave.Triangle => 4 * Math.Abs(phase % 1 - 0.5) - 1,
        Wave.Saw => 2 * (phase % 1) - 1,
        _ => noise.NextDouble() * 2 - 1,
    };

    /// <summary>
    /// A soft chord that swells and ebbs (pulse times a loop), with a few high chirps for the farm.
    /// Every frequency is a whole number of cycles over the loop, so it joins up without a click.
    /// </summary>
    static float[] Loop(double seconds, double[] chord, double[] chirps, Wave wave, int pulse = 1)
    {
        var data = new float[(int)(seconds * Rate)];
        foreach (var f0 in chord)
        {
            double f = Math.Round(f0 * seconds) / seconds;
            for (int i = 0; i < data.Length; i++)
            {
                double t = (double)i / Rate;
                double swell = 0.55 + 0.45 * Math.Sin(2 * Math.PI * pulse * t / seconds - Math.PI / 2);
                data[i] += (float)(Sample(wave, f * t, null!) * swell * 0.2);
            }
        }
        var noise = new Random(3);
        for (int c = 0; c < chirps.Length; c++)
            Add(data, new Note(0.6 + c * 1.3, 0.09, chirps[c], chirps[c] * 1.25, Wave.Sine, 0.15, Fade: 5), noise);
        return Normalise(data, 0.35f);
    }

    static float[] Normalise(float[] data, float peak)
    {
        float max = 0;
        foreach (var v in data) max = Math.Max(max, Math.Abs(v));
        if (max > 0) for (int i = 0; i < data.Length; i++) data[i] *= peak / max;
        return data;
    }

    /// <summary>The samples as a 16-bit mono WAV file in memory, the form the audio library loads.</summary>
    public static byte[] ToWav(float[] samples)
    {
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms);
        int bytes = samples.Length * 2;
        w.Write("RIFF"u8); w.Write(36 + bytes); w.Write("WAVE"u8);
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1); w.Write(Rate); w.Write(Rate * 2); w.Write((short)2); w.Write((short)16);
        w.Write("data"u8); w.Write(bytes);
        foreach (var v in samples) w.Write((short)Math.Clamp(v * 32767f, -32768f, 32767f));
        w.Flush();
        return ms.ToArray();
    }
}
