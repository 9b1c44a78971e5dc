namespace PocketArcade.Platform;

/// <summary>The one seeded source of every random draw of a run.</summary>
public sealed class Chance
{
    Random random = null!;

    public Chance(int seed) => Reseed(seed);

    /// <summary>The seed the source last started from.</summary>
    public int Seed { get; private set; }

    /// <summary>Starts the source again from a seed.</summary>
    public void Reseed(int seed)
    {
        Seed = seed;
        random = new Random(seed);
    }

    /// <summary>A uniform whole number from a to b, both ends included.</summary>
    public int Range(int a, int b)
    {
        if (b < a) (a, b) = (b, a);
        return (int)random.NextInt64(a, (long)b + 1);
    }

    /// <summary>A uniform float from a to b, both ends included.</summary>
    public float Range(float a, float b)
    {
        // 2^24 + 1 equally spaced values so that both ends can come up.
        const int steps = 1 << 24;
        double u = random.Next(steps + 1) / (double)steps;
        return (float)(a + (b - a) * u);
    }
}
