/// <summary>The spiral layout that a band of rocks and the tool that keeps a row of them share.</summary>
internal static class SpiralArms
{
    public static float Reciprocal(float v) => Maths.Approximately(v, 0) ? 0 : 1 / v;

    /// <summary>The twist over the radius and the angle between arms, both in degrees.</summary>
    public static (float TwistStep, float ArmStep) Steps(float armCount, float twist) =>
        (twist * 360, Reciprocal(armCount) * 360);

    /// <summary>
    /// Where rock <paramref name="index"/> lies: along its arm by a uniform draw, scattered about the arm from the
    /// inner thickness at the centre to the outer at the rim, the scatter enlarged by up to 2 to the power.
    /// </summary>
    public static Vector3 Position(
        int index, float inner, float outer, float power, float twistStep, float armStep, float radius)
    {
        float v = SharedRandom.Value;
        Vector3 p = SharedRandom.InsideUnitSphere * Maths.LerpClamped(inner, outer, v);
        float w = SharedRandom.Value;
        p *= MathF.Pow(2, w * power);
        Vector3 arm = Quaternion.Euler(0, v * twistStep + armStep * index, 0).Rotate(Vector3.Forward) * v;
        return (p + arm) * radius;
    }
}
