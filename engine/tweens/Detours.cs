/*
 * Makes functions that turn a tween's progress into an offset. Punch and Shake fix their number of
 * swings when called, and Shake also draws its random stops then. The returned functions change no
 * state, so the same progress gives the same offset in whatever order it is asked for.
 */
namespace Engine;

/// <summary>Offsets from a tween's straight way, by its progress. Each is zero at both ends.</summary>
internal static class Detours
{
    private const int MostSwings = 1 << 16;

    public static Func<float, Vector4> Punch(Vector4 amount, float duration, int vibrato, float elasticity)
    {
        int swings = Swings(duration, vibrato);
        // The first crest, at firstPeak, gets the full amount; from there the fade falls evenly to
        // 0. With 5 swings that is at 0.1, and the trough at 0.3 keeps 0.7 / 0.9, times rebound.
        float firstPeak = 0.5f / swings, rebound = Maths.Clamp01(elasticity);
        return progress =>
        {
            float wave = float.SinPi(progress * swings) * Maths.Clamp01((1 - progress) / (1 - firstPeak));
            return amount * (wave < 0 ? wave * rebound : wave);
        };
    }

    public static Func<float, Vector4> Shake(
        Vector4 strength, float duration, int vibrato, float randomness, bool fadeOut)
    {
        int swings = Swings(duration, vibrato);
        // The first and last stops stay zero, so the shake starts and ends at rest.
        var stops = new Vector4[swings + 2];
        var axes = Vector4.ConditionalSelect(Vector4.Equals(strength, Vector4.Zero), Vector4.Zero, Vector4.One);
        Vector4 direction = Unit(RandomVector() * axes);
        for (int i = 0; i < swings; i++)
        {
            stops[i + 1] = direction * strength * (fadeOut ? 1 - (float)i / swings : 1);
            Vector4 other = RandomVector() * axes;
            // Removing the part along direction leaves a perpendicular, so the next stop points
            // backwards, turned by up to randomness degrees.
            Vector4 sideways = Unit(other - direction * Vector4.Dot(other, direction));
            (float sin, float cos) = MathF.SinCos(Random.Shared.NextSingle() * randomness * Maths.DegToRad);
            // Along a single axis there is no sideways.
            direction = sideways == Vector4.Zero ? -direction : Unit(sideways * sin - direction * cos);
        }

        return progress =>
        {
            float along = Maths.Clamp01(progress) * (swings + 1);
            // At progress 1, along is swings + 1; the cap keeps stop + 1 inside the array.
            int stop = Math.Min((int)along, swings);
            return Vector4.Lerp(stops[stop], stops[stop + 1], Ease.InOutQuad.At(along - stop));
        };
    }

    public static Func<float, Vector4> Hops(float height, int count) => progress =>
    {
        float within = progress * Math.Max(count, 1) % 1;
        return new Vector4(0, 4 * height * within * (1 - within), 0, 0);
    };

    /// <summary>
    /// The lower bound keeps the divisors in Punch above zero; the upper one limits the array in
    /// Shake.
    /// </summary>
    private static int Swings(float duration, int vibrato) => Math.Clamp((int)(duration * vibrato), 2, MostSwings);

    private static Vector4 Unit(Vector4 vector) =>
        vector.Length() is > 1e-5f and var length ? vector / length : default;

    private static Vector4 RandomVector()
    {
        Random random = Random.Shared;
        return new Vector4(random.NextSingle(), random.NextSingle(), random.NextSingle(), random.NextSingle())
            - new Vector4(0.5f);
    }
}
