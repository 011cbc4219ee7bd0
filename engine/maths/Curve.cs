namespace Engine;

/// <summary>A value over time, straight between its keys and level beyond the first and the last.</summary>
[Saved]
public sealed class Curve
{
    /// <summary>In order of time.</summary>
    public List<CurveKey> Keys = [];

    /// <summary>From (0, 0) to (1, 1).</summary>
    public static Curve Linear() => new() { Keys = [new() { Time = 0, Value = 0 }, new() { Time = 1, Value = 1 }] };

    /// <summary>0 without keys. Allocates nothing, so that it can run every frame.</summary>
    public float Evaluate(float time)
    {
        if (Keys.Count == 0)
            return 0;
        int after = -1;
        for (int i = 0; i < Keys.Count && after < 0; i++)
            after = Keys[i].Time >= time ? i : -1;
        if (after <= 0)
            return Keys[after < 0 ? ^1 : 0].Value;
        (CurveKey from, CurveKey to) = (Keys[after - 1], Keys[after]);
        return from.Value + (to.Value - from.Value) * Maths.InverseLerp(from.Time, to.Time, time);
    }
}

[Saved]
public sealed class CurveKey
{
    public float Time;

    public float Value;
}
