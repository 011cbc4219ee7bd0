/*
 * Checks the camera's timed moves, size changes and shakes, mostly started from Lua and followed
 * by stepping the host. The constructor gives each test a fresh camera at the origin with size 5
 * and bounds of about 7.189 by 3. Tweens remember where they began, which the calls that go back
 * rely on, so the order of calls within a test matters. Shakes run on a separate `Shake` component
 * that the camera adds to its object.
 */
using Game.Effect;

namespace Game.Tests;

public sealed class MapCamera2DTweenTests : FlatMapStage
{
    public MapCamera2DTweenTests() => Create(map => map.mapSize = new Vector2(2000, 1600));

    private Vector3 World => Map.Transform.Position;

    [Fact]
    public void A_straight_tween_passes_the_bounds_and_going_back_returns_position_and_size_together()
    {
        // The target lies beyond both bounds, and its z of 99 is ignored. Position and size run
        // side by side with their own durations.
        Lua.Run("map:TweenPosTo(Engine.Vector3(20, 10, 99), 1) map:TweenSizeTo(8, 0.5)");
        Host.StepSeconds(0.6f);
        Assert.InRange(World.X, 7.2f, 19);
        Assert.Equal(8, View.OrthographicSize);
        Host.StepSeconds(0.5f);
        Assert.Equal(new Vector3(20, 10, -10), World);
        Assert.Contains("tween", Map.Calls);

        Lua.Run("map:TweenAllBack()");
        Host.StepSeconds(0.25f);
        // Near 10 after a quarter of a second means the way back takes about half a second,
        // although the way out took a whole one.
        Assert.InRange(World.X, 8, 12);
        Host.StepSeconds(0.3f);
        Assert.Equal(new Vector3(0, 0, -10), World);
        Assert.Equal(5, View.OrthographicSize);

        // To where it stands starts nothing, yet makes that the way back.
        Map.MoveTo(new Vector3(-1, -1, 0));
        Lua.Run("map:TweenPosTo(map.position, 1)");
        // This would be the way back if the tween to the same place had not recorded (-1, -1).
        Map.MoveTo(new Vector3(2, 2, 0));
        Lua.Run("map:TweenAllBack()");
        Host.StepSeconds(1);
        Assert.Equal(new Vector3(-1, -1, -10), World);
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void A_bounded_tween_runs_at_a_speed_for_the_time_it_returns_and_stops_at_a_bound()
    {
        Map.mapSize = new Vector2(1e5f, 1e5f);
        // The distance is 5 without z, and 5 / 2 gives 2.5 seconds.
        Assert.Equal(2.5, Lua.Eval<double>("map:TweenPosToInBoundAtSpeed(Engine.Vector3(3, 4, 50), 2)"), 1e-6);
        // A zero means the call was refused because a tween is running; the first target still
        // holds below.
        Assert.Equal(0, Lua.Eval<double>("map:TweenPosToInBoundAtSpeed(Engine.Vector3(-9, 4, 50), 2)"));
        Host.StepSeconds(1.25f);
        Near(new Vector2(1.5f, 2), World.XY, 0.05f);
        Host.StepSeconds(1.5f);
        Near(new Vector2(3, 4), World.XY);
        Assert.Equal(-10, World.Z);
        Assert.Contains("speed must be above 0", Lua.Error("map:TweenPosToInBoundAtSpeed(Engine.Vector3(0, 0, 0), 0)"));
        Near(new Vector2(3, 4), World.XY);

        // The new bound of 3 lies below the present y of 4, so the tween ends at 3 instead of 14.
        Lua.Run("map:SetMapSize(2000, 1600) map:TweenPosBy(Engine.Vector3(0, 10, 0), 1)");
        Host.StepSeconds(1.1f);
        Near(new Vector2(3, 3), World.XY);
        Lua.Run("map:TweenPosToInBound(Engine.Vector3(-3, -1, 0), 0.5)");
        Host.StepSeconds(0.6f);
        Near(new Vector2(-3, -1), World.XY);
        Assert.DoesNotContain("tween", Map.Calls);
    }

    [Fact]
    public void The_size_goes_and_comes_back_and_a_second_size_tween_only_moves_the_way_back()
    {
        var sub = new SceneObject("sub", typeof(Camera)).GetComponent<Camera>()!;
        (sub.Orthographic, Map.SubCamera) = (true, sub);
        Lua.Run("map:TweenSizeTo(8, 0.5)");
        Host.StepSeconds(0.6f);
        Assert.Equal(8, View.OrthographicSize);
        Lua.Run("map:TweenSizeBack()");
        Host.StepSeconds(0.25f);
        // Halfway between 8 and 5 is 6.5, and the second camera follows on the way.
        Assert.InRange(View.OrthographicSize, 6, 7);
        Assert.Equal(View.OrthographicSize, sub.OrthographicSize);
        Host.StepSeconds(0.35f);
        Assert.Equal(5, View.OrthographicSize);

        Lua.Run("map:TweenSizeTo(8, 0.5)");
        Host.StepSeconds(0.25f);
        float halfway = View.OrthographicSize;
        // The running tween goes on to 8 and the target of 2 is dropped, but the present size
        // becomes the one to return to.
        Lua.Run("map:TweenSizeTo(2, 0.1)");
        Host.StepSeconds(0.35f);
        Assert.Equal(8, View.OrthographicSize);
        Lua.Run("map:TweenSizeBack()");
        Host.StepSeconds(0.6f);
        Assert.Equal(halfway, View.OrthographicSize);

        // A duration of 0 takes effect within the call, before any frame.
        Lua.Run("map:TweenSizeTo(3, 0)");
        Assert.Equal(3, View.OrthographicSize);
        Assert.Equal(3, sub.OrthographicSize);
    }

    [Fact]
    public void Stopping_ends_every_tween_and_lets_the_next_start()
    {
        Swipe(Centre, new Vector2(10, 0), new Vector2(100, 0));
        // Starting a tween ends the glide left by the swipe, even though this one changes just the
        // size.
        Lua.Run("map:TweenSizeTo(9, 10)");
        Vector3 caught = World;
        Host.Step(5);
        Assert.Equal(caught, World);

        Lua.Run("map:TweenPosTo(Engine.Vector3(5, 0, 0), 10) map:TweenSizeBack() map:TweenStop()");
        (caught, float size) = (World, View.OrthographicSize);
        Host.Step(5);
        Assert.Equal(caught, World);
        Assert.Equal(size, View.OrthographicSize);

        // A stop that left the camera marked as busy would make this tween do nothing.
        Lua.Run("map:TweenPosTo(Engine.Vector3(-5, 0, 0), 10)");
        Host.Step();
        Assert.True(World.X < caught.X);

        // The engine ends routines on an object that goes inactive; the next tween still starts.
        Map.SceneObject.SetActive(false);
        Map.SceneObject.SetActive(true);
        // The tween to -5 was cut off by the deactivation, so this shows that no busy mark
        // outlives it.
        Lua.Run("map:TweenPosTo(Engine.Vector3(1, 1, 0), 0)");
        Assert.Equal(new Vector3(1, 1, -10), World);
    }

    [Fact]
    public void A_shake_jitters_the_camera_for_its_time_and_puts_it_back()
    {
        Map.MoveTo(new Vector3(1, 2, 0));
        Lua.Run("map:Shake(0.5, 0, 1)");
        var shake = Map.GetComponent<Shake>()!;
        Assert.Equal((0.5f, 0, 1), (shake.shakeStrength, shake.shakeRate, shake.shakeTime));
        var seen = new HashSet<Vector3>();
        for (int frame = 0; frame < 25; frame++)
        {
            Host.Step();
            // Strength 0.5 bounds each axis around the resting place (1, 2), and z is left alone.
            Assert.InRange(World.X, 0.5f, 1.5f);
            Assert.InRange(World.Y, 1.5f, 2.5f);
            Assert.Equal(-10, World.Z);
            seen.Add(World);
        }
        Assert.True(seen.Count > 20, "it jitters every frame");
        Host.StepSeconds(0.5f);
        Assert.Equal(new Vector3(1, 2, -10), World);

        // No time shakes until stopped; steps come every rate seconds.
        Lua.Run("map:Shake(0.2, 0.5, 0)");
        Vector3 first = World;
        // At a rate of 0.5 seconds, five frames are too few for another step.
        Host.Step(5);
        Assert.Equal(first, World);
        Host.StepSeconds(10);
        Assert.NotEqual(new Vector3(1, 2, -10), World);
        shake.Stop();
        // The camera returns to its place within one more rate interval after the stop.
        Host.StepSeconds(0.5f);
        Assert.Equal(new Vector3(1, 2, -10), World);
        Assert.Same(shake, Map.GetComponent<Shake>());
    }

    /// <summary>
    /// The second shake is as long as the first, ends before the first would have, or outlasts it.
    /// In each case the resting place must come from before the first shake, not from the jittered
    /// position at the second call.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.3f)]
    [InlineData(1, 0.3f)]
    [InlineData(0.3f, 1)]
    public void A_shake_during_a_shake_puts_the_camera_back_where_it_stood_before_the_first(float first, float second)
    {
        Map.MoveTo(new Vector3(1, 2, 0));
        (Lua["first"], Lua["second"]) = (first, second);
        Lua.Run("map:Shake(1, 0, first)");
        Host.Step(3);
        Assert.NotEqual(new Vector3(1, 2, -10), World);
        Lua.Run("map:Shake(1, 0, second)");
        Host.StepSeconds(0.2f);
        Assert.NotEqual(new Vector3(1, 2, -10), World);

        Host.StepSeconds(1);
        Assert.Equal(new Vector3(1, 2, -10), World);
        // A further shake shows that the remembered place was not spoilt by the overlap.
        Lua.Run("map:Shake(1, 0, 0.2)");
        Host.StepSeconds(0.5f);
        Assert.Equal(new Vector3(1, 2, -10), World);
    }

    [Fact]
    public void A_shake_waits_its_delay_plays_on_enable_and_stops_where_it_is_when_disabled()
    {
        var box = new SceneObject("box");
        box.SetActive(false);
        var shake = box.AddComponent<Shake>();
        (shake.playOnEnable, shake.shakeDelay, shake.shakeRate) = (true, 0.5f, 0);
        box.SetActive(true);
        Assert.Same(box.Transform, shake.target);
        Host.StepSeconds(0.4f);
        Assert.Equal(Vector3.Zero, box.Transform.LocalPosition);
        Host.StepSeconds(0.2f);
        Assert.NotEqual(Vector3.Zero, box.Transform.LocalPosition);
        // The offset reaches up to 10 on each of two axes, so its length is at most 10 * sqrt(2).
        Assert.InRange(box.Transform.LocalPosition.Length(), 0, 10 * MathF.Sqrt(2));

        shake.Enabled = false;
        Vector3 left = box.Transform.LocalPosition;
        Host.Step(3);
        Assert.Equal(left, box.Transform.LocalPosition);
        shake.shakeDelay = 0;
        // Play works on the disabled component, and takes the place where the box was left as the
        // one to return to.
        shake.Play(1, 0, 0.2f);
        Host.Step();
        Assert.NotEqual(left, box.Transform.LocalPosition);
        Host.StepSeconds(0.3f);
        Assert.Equal(left, box.Transform.LocalPosition);
    }
}
