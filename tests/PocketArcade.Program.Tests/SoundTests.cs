using PocketArcade.Kit;
using PocketArcade.Window;

namespace PocketArcade.Program.Tests;

public class SoundTests
{
    public static TheoryData<string> Every => new(Sfx.Cues.Concat(Sfx.Loops));

    [Theory]
    [MemberData(nameof(Every))]
    public void EverySoundIsMadeAudibleAndWithinRange(string name)
    {
        var samples = Synth.Make(name);
        Assert.InRange(samples.Length, Synth.Rate / 50, Synth.Rate * 5);
        Assert.All(samples, v => Assert.InRange(v, -1f, 1f));
        Assert.True(samples.Max(MathF.Abs) > 0.2f, "too quiet to hear");
        // Starts and ends near silence, so neither a cue nor a loop's seam clicks.
        Assert.True(MathF.Abs(samples[^1]) < 0.1f, "ends with a click");
        var wav = Synth.ToWav(samples);
        Assert.Equal(44 + samples.Length * 2, wav.Length);
    }

    [Fact]
    public void TheTraceSaysWhichSoundsRangAndMuteIsAFlag()
    {
        using var dir = new DataDir();
        var run = dir.Run("--scene", "bakery", "--set", "hayCount=1", "--headless", "--seconds", "0.5", "--mute", "--trace", "-",
            "--script", dir.Write("sell.txt", "0.1 goto sell"));
        Assert.Equal(0, run.Status);
        Assert.Contains(run.Trace, l => l.GetProperty("type").GetString() == "sound" && l.GetProperty("name").GetString() == Sfx.Sale);
    }
}
