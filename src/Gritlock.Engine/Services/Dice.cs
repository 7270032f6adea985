namespace Gritlock.Engine;

/// <summary>A seeded random source that gives the same numbers on every machine.</summary>
public sealed class Dice(int seed)
{
    ulong state = (ulong)seed;

    /// <summary>From 0 up to, but never, 1.</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    /// <summary>From <paramref name="min"/> up to, but never, <paramref name="max"/>; min when they are equal.</summary>
    public int Range(int min, int max) =>
        min == max ? min : (int)(min + Math.Sign((long)max - min) * (long)(Next() % (ulong)Math.Abs((long)max - min)));

    public float Range(float min, float max) => min + (max - min) * Value();

    // SplitMix64.
    ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
