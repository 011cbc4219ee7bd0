namespace Nebrix;

/// <summary>The settings of one layer's noise, and the range of the face it sampled last.</summary>
public class Fractal
{
    public enum FractalType
    {
        Fbm,
        Ridged,
    }

    /// <summary>The cube face to sample; <see cref="Front"/> looks along -z.</summary>
    public enum Face
    {
        Front,
        Back,
        Right,
        Left,
        Up,
        Down,
    }

    public FractalType type = FractalType.Fbm;

    /// <summary>Sample points are multiplied by 50 / zoom; it must be above 0 before sampling.</summary>
    public float zoom;

    /// <summary>Added to each coordinate of the direction before scaling: another region of the noise.</summary>
    public float seed;

    public int octave;

    /// <summary>How much the sample point grows from one octave to the next.</summary>
    public float lacunarity;

    /// <summary>The base frequency; it enters only the octave weights.</summary>
    public float frequency = 2;

    /// <summary>Ridged sum: from the previous octave's signal to the next octave's weight.</summary>
    public float gain;

    /// <summary>Ridged sum: the signal is this minus the absolute noise.</summary>
    public float offset;

    /// <summary>Ridged values are lowered by this and cut at 0.</summary>
    public float threshold;

    public bool inverse;

    /// <summary>Ridged sum: an extra factor on every octave after the first.</summary>
    public float power = 1;

    /// <summary>The octave weights, octave + 1 of them.</summary>
    public float[]? exponents;

    /// <summary>The smallest value of the face sampled last; never above 1.</summary>
    public float min;

    /// <summary>The largest value of the face sampled last.</summary>
    public float max;

    /// <summary>Rebuilds the octave weights: 1 / (frequency × lacunarity^i) for i from 0 to octave.</summary>
    public void InitFractal()
    {
        exponents = new float[Math.Max(octave + 1, 0)];
        float running = frequency;
        for (int i = 0; i < exponents.Length; i++)
        {
            exponents[i] = 1 / running;
            running *= lacunarity;
        }
    }
}
