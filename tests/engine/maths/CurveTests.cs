/*
 * Checks that a curve is linear between its keys and keeps its end values outside them: 0.25 lies
 * halfway between the values 0 and 2 and gives 1, while 9 keeps the last key's 2.
 */
namespace Engine.Tests;

public sealed class CurveTests
{
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.25f, 1f)]
    [InlineData(0.75f, 3f)]
    [InlineData(1.5f, 2f)]
    [InlineData(9f, 2f)]
    public void A_curve_runs_straight_between_its_keys_and_level_beyond_them(float time, float value)
    {
        var curve = new Curve
        {
            Keys = [new() { Time = 0, Value = 0 }, new() { Time = 0.5f, Value = 2 }, new() { Time = 1, Value = 4 },
                new() { Time = 1.5f, Value = 2 }],
        };
        Assert.Equal(value, curve.Evaluate(time), 4);
        Assert.Equal((0f, 0.3f), (new Curve().Evaluate(time), Curve.Linear().Evaluate(0.3f)));
    }
}
