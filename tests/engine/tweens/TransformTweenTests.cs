/*
 * Checks where tweens of a transform lead, both midway and at their end, for turning, looking,
 * blending, punching, shaking and jumping. All act on the one ship, so within a test each tween
 * starts from the pose the last one left. The additive test runs through the host's frames; the
 * others place their tweens by Seek or Finish, often through Trace, which samples the position at
 * 200 even times.
 */
using Testing;

namespace Engine.Tests;

public sealed class TransformTweenTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Transform _ship = new SceneObject("ship").Transform;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Each_rotate_mode_takes_its_own_way()
    {
        // Each case names the pose at half time. Fast goes the short way from 350 to 10, through
        // 0. FastBeyond360 halves the given angles one by one, so 540 passes 270. The two adding
        // modes turn by 90 at half time: a world turn multiplies from the left, a local one from
        // the right.
        var tilted = Quaternion.Euler(40, 0, 0);
        var quarter = Quaternion.Euler(0, 90, 0);
        (RotateMode Mode, Quaternion Start, Vector3 Angles, Quaternion Midway)[] cases =
        [
            (RotateMode.Fast, Quaternion.Euler(0, 350, 0), new(0, 10, 0), Quaternion.Identity),
            (RotateMode.Fast, Quaternion.Euler(100, 0, 0), new(120, 0, 0), Quaternion.Euler(110, 0, 0)),
            (RotateMode.FastBeyond360, Quaternion.Identity, new(0, 0, 540), Quaternion.Euler(0, 0, 270)),
            (RotateMode.FastBeyond360, Quaternion.Identity, new(0, 180, 180), Quaternion.Euler(0, 90, 90)),
            (RotateMode.WorldAxisAdd, tilted, new(0, 180, 0), quarter * tilted),
            (RotateMode.LocalAxisAdd, tilted, new(0, 180, 0), tilted * quarter),
        ];
        foreach ((RotateMode mode, Quaternion start, Vector3 angles, Quaternion midway) in cases)
        {
            _ship.Rotation = start;
            _ship.TweenRotation(angles, 1, mode).WithEase(Ease.Linear).Seek(0.5f);
            // One rotation can be read as several sets of Euler angles, so the angle between the
            // two rotations is compared.
            Assert.True(Quaternion.Angle(midway, _ship.Rotation) < 0.01f, $"{mode} {angles}: {_ship.EulerAngles}");
        }
    }

    [Fact]
    public void A_look_at_ends_facing_the_point_unless_an_axis_is_held()
    {
        var point = new Vector3(3, 4, 0);
        // With Y held the height of the point drops out and (3, 0, 0) is left, which is straight
        // to the right.
        _ship.TweenLookAt(point, 1, AxisConstraint.Y).Finish();
        AssertNear(Vector3.Right, _ship.Forward);
        // The point is 5 units away, so a fifth of it is the direction. The up given is
        // perpendicular to that and can be met exactly.
        _ship.TweenLookAt(point, 1, up: Vector3.Forward).Finish();
        AssertNear(point / 5, _ship.Forward);
        AssertNear(Vector3.Forward, _ship.Up);
    }

    [Fact]
    public void Additive_tweens_combine_on_one_target()
    {
        // The ship has no parent, so world and local moves add up directly: (3, 0, 0) + (1, 2, 0).
        // The turns of 30 and 60 make 90, from forward to right, and the punch ends at nothing.
        _ship.BlendPosition(new Vector3(3, 0, 0), 1, snap: true);
        _ship.BlendLocalPosition(new Vector3(1, 2, 0), 0.5f).WithDelay(0.2f);
        _ship.BlendRotation(new Vector3(0, 30, 0), 1);
        _ship.BlendLocalRotation(new Vector3(0, 60, 0), 0.4f, RotateMode.LocalAxisAdd);
        _ship.BlendPunchRotation(new Vector3(0, 20, 0), 0.7f);
        Color color = Color.Black;
        // Each blend adds its own way from black, so red and blue end as (1, 0, 1) instead of the
        // later one winning.
        Tween.BlendTo(_ship, () => color, value => color = value, Color.Red, 1);
        Tween.BlendTo(_ship, () => color, value => color = value, Color.Blue, 0.5f);
        _host.StepSeconds(1);

        AssertNear(new Vector3(4, 2, 0), _ship.Position);
        AssertNear(Vector3.Right, _ship.Forward);
        AssertNear(new Vector3(1, 0, 1), ((Vector4)color).AsVector3());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_punch_reaches_its_amount_swings_back_by_its_elasticity_and_returns(float elasticity)
    {
        // A start other than zero shows that the punch is relative to it and returns to exactly
        // that value.
        _ship.Position = new Vector3(0.1f, 0, 0);
        Tween punch = _ship.PunchPosition(new Vector3(2, 0, 0), 1, 10, elasticity);
        float[] offsets = [.. Trace(punch).Select(at => at.X - 0.1f)];
        Assert.Equal(2, offsets.Max(), 0.01f);
        // With no elasticity the ship must not swing past its start at all.
        Assert.Equal(-1.79f * elasticity, offsets.Min(), 0.02f);
        Assert.Equal(0.1f, _ship.Position.X);
    }

    [Fact]
    public void A_shake_keeps_to_its_axes_and_strength_fades_and_returns()
    {
        Vector3[] way = Trace(_ship.ShakePosition(new Vector3(2, 2, 0), 1));
        // The strength bounds the length of the whole offset: 2 on each of two axes would
        // otherwise reach 2.83.
        Assert.All(way, at => Assert.True(at.Z == 0 && at.Length() <= 2.001f));
        Assert.True(way.Max(at => at.Length()) > 1.9f);
        // Index 170 is at 0.855 of the time, where the fade has left less than a quarter of the
        // strength.
        Assert.True(way[170..].Max(at => at.Length()) < 0.5f);
        Assert.Equal(Vector3.Zero, way[^1]);

        way = Trace(_ship.ShakePosition(new Vector3(0, 5, 0), 1, snap: true, fadeOut: false));
        Assert.All(way, at => Assert.Equal(MathF.Round(at.Y), at.Y));
        Assert.Equal((-5, 5), (way[150..].Min(at => at.Y), way[150..].Max(at => at.Y)));
    }

    [Fact]
    public void A_jump_hops_along_the_way_and_lands_on_the_end()
    {
        var end = new Vector3(8, 4, 0);
        Vector3[] way = Trace(Tween.Jump(_ship, () => _ship.Position, at => _ship.Position = at, end, 50, 2, 1));
        // Index 49 is at 0.25, the top of the first of two hops: a quarter of the way, (2, 1),
        // plus the height of 50. Index 99 is at 0.5, on the ground between the hops.
        AssertNear(new Vector3(2, 51, 0), way[49]);
        AssertNear(new Vector3(4, 2, 0), way[99]);
        Assert.Equal(end, way[^1]);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");

    /// <summary>
    /// Index i holds the position at (i + 1) / 200, so the last one is the end and the start itself
    /// is not sampled.
    /// </summary>
    private Vector3[] Trace(Tween tween) => [.. Enumerable.Range(1, 200).Select(step =>
    {
        tween.Seek(step / 200f);
        return _ship.Position;
    })];
}
