/*
 * Compares vectors by their distance, so small rounding errors don't fail a test.
 */
namespace Engine.Tests;

internal static class Nearly
{
    public static void Same(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}");
}
