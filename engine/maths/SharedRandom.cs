namespace Engine;

/// <summary>
/// The one random generator that the game's own draws share, so that a seed makes a layout repeat. Whole-number
/// ranges leave out their top; float ranges hold both of their ends. Main thread only.
/// </summary>
/// <remarks>
/// The sequence for a seed is fixed by this class alone, and stays the same from run to run and machine to machine.
/// </remarks>
public static class SharedRandom
{
    private const float Top = 16777215; // 2^24 - 1: the largest whole number a float holds exactly

    private static uint _a, _b, _c, _d;

    static SharedRandom() => Seed(Environment.TickCount);

    /// <summary>Starts the sequence again from a seed.</summary>
    public static void Seed(int seed)
    {
        // Spread the seed over the state, which must not be all zero.
        uint mixed = (uint)seed;
        _a = Mix(ref mixed);
        _b = Mix(ref mixed);
        _c = Mix(ref mixed);
        _d = Mix(ref mixed);
        if ((_a | _b | _c | _d) == 0)
            _d = 1;
    }

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => (Next() >> 8) / Top;

    /// <summary>From min to max, both included; min and max may come in either order.</summary>
    public static float Range(float min, float max)
    {
        float t = Value;
        return min * (1 - t) + max * t;
    }

    /// <summary>From min up to but not including max; min when they are equal.</summary>
    /// <exception cref="ArgumentOutOfRangeException">max is below min.</exception>
    public static int Range(int min, int max)
    {
        if (max < min)
            throw new ArgumentOutOfRangeException(nameof(max), max, $"The range from {min} to {max} is reversed.");
        ulong span = (ulong)((long)max - min);
        if (span <= 1)
            return min;
        // Multiply and shift, dropping the few draws that would favour the low numbers.
        ulong threshold = (0x1_0000_0000UL - span) % span;
        ulong product;
        do
            product = Next() * span;
        while ((uint)product < threshold);
        return (int)(min + (long)(product >> 32));
    }

    /// <summary>A point in the ball of radius 1, its surface included.</summary>
    public static Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1)
                    return point;
            }
        }
    }

    /// <summary>A point on the sphere of radius 1, every direction as likely as any other.</summary>
    public static Vector3 OnUnitSphere
    {
        get
        {
            float z = Range(-1f, 1f);
            (float sin, float cos) = MathF.SinCos(Range(0, 2 * MathF.PI));
            float ring = MathF.Sqrt(MathF.Max(0, 1 - z * z));
            return new Vector3(ring * cos, ring * sin, z);
        }
    }

    /// <summary>A rotation drawn evenly from all rotations.</summary>
    public static Quaternion Rotation
    {
        get
        {
            float u = Value;
            (float sin1, float cos1) = MathF.SinCos(2 * MathF.PI * Value);
            (float sin2, float cos2) = MathF.SinCos(2 * MathF.PI * Value);
            float low = MathF.Sqrt(1 - u), high = MathF.Sqrt(u);
            return Quaternion.Normalize(new Quaternion(low * sin1, low * cos1, high * sin2, high * cos2));
        }
    }

    private static uint Next()
    {
        uint result = BitOperations.RotateLeft(_b * 5, 7) * 9;
        uint shifted = _b << 9;
        _c ^= _a;
        _d ^= _b;
        _b ^= _c;
        _a ^= _d;
        _c ^= shifted;
        _d = BitOperations.RotateLeft(_d, 11);
        return result;
    }

    private static uint Mix(ref uint state)
    {
        uint z = state += 0x9E3779B9;
        z = (z ^ (z >> 16)) * 0x85EBCA6B;
        z = (z ^ (z >> 13)) * 0xC2B2AE35;
        return z ^ (z >> 16);
    }
}
