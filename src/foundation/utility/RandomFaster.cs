namespace Halvorn.Utility;

/// <summary>A xorshift128 generator: no division, no allocation, and the same sequence on every platform. Not thread-safe.</summary>
public class RandomFaster
{
    private const double PerInt31 = 1.0 / (1L << 31);
    private const double PerUInt32 = 1.0 / (1L << 32);

    private uint _x, _y, _z, _w;

    public RandomFaster(int seed) => Reinitialise(seed);

    /// <summary>Restarts the sequence. Three fixed words keep the state from being all zero, whatever the seed.</summary>
    public void Reinitialise(int seed) => (_x, _y, _z, _w) = ((uint)seed, 842502087, 3579807591, 273326509);

    /// <summary>A value from 0 up to, but not including, the bound; 0 when the bound is 0.</summary>
    public int Next(int upperBound) => upperBound >= 0
        ? (int)(NextDouble() * upperBound)
        : throw new ArgumentOutOfRangeException(nameof(upperBound), upperBound, "upperBound must be >=0");

    /// <summary>A value from the lower bound up to, but not including, the upper; the bound itself when they are equal.</summary>
    public int Next(int lowerBound, int upperBound)
    {
        if (upperBound < lowerBound)
            throw new ArgumentOutOfRangeException(nameof(upperBound), upperBound, "upperBound must be >=lowerBound");

        // 31 bits cannot reach every value of a span wider than an int.
        var span = (long)upperBound - lowerBound;
        var fraction = span <= int.MaxValue ? NextDouble() : Step() * PerUInt32;
        return (int)(lowerBound + (long)(fraction * span));
    }

    /// <summary>A value from 0 up to, but not including, 1.</summary>
    public double NextDouble() => (Step() & int.MaxValue) * PerInt31;

    private uint Step()
    {
        var t = _x ^ (_x << 11);
        (_x, _y, _z) = (_y, _z, _w);
        return _w ^= (_w >> 19) ^ t ^ (t >> 8);
    }
}
