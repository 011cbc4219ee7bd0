/*
 * Steps a host and checks in which frame routines and delayed calls go on. Yielding notes the
 * frame number at its start and after each wait, so n completed waits leave n + 1 entries in
 * _frames, and delayed calls put negative marks into the same list.
 */
using System.Collections;

namespace Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Component _owner = new SceneObject().Transform;
    private readonly List<int> _frames = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Each_kind_of_wait_ends_in_its_frame()
    {
        Clock.Scale = 0.5f;
        _owner.StartRoutine(Yielding(
            null, Wait.Frames(2), Wait.Seconds(0.5f), Wait.RealSeconds(0.5f), Wait.EndOfFrame, Wait.FixedStep,
            Yielding(Wait.Frames(3))));
        // At half speed a frame is 0.05 s, so 0.5 s take ten frames (3 to 13), while 0.5 real
        // seconds take five (13 to 18). The end of the frame is still 18. The inner routine starts
        // in 19, and both it and its waiter go on in 22.
        _host.Step(30, frameTime: 0.1f);
        Assert.Equal([0, 1, 3, 13, 18, 18, 19, 19, 22, 22], _frames);
        Assert.Equal((1.5f, 3f), (MathF.Round(Clock.Time, 3), MathF.Round(Clock.UnscaledTime, 3)));
    }

    [Fact]
    public void Routines_end_with_their_object_but_delayed_calls_outlast_deactivation()
    {
        Routine routine = _owner.StartRoutine(Yielding(null, null, null));
        _owner.CallAfter(0.1f, () => _frames.Add(-1));
        _owner.CallAfter(1, () => _frames.Add(-2));
        _host.Step();
        // The routine stops here after frame 1. The call due at 0.1 s still comes, but the one due
        // at 1 s is lost with the object, which is destroyed at 0.5 s.
        _owner.SceneObject.SetActive(false);
        _owner.SceneObject.DestroyAfter(0.5f);
        _host.StepSeconds(2);
        Assert.Equal([0, 1, -1], _frames);
        Assert.True(routine.IsDone && _owner.IsDestroyed);
    }

    [Fact]
    public void A_routine_that_throws_ends_alone_and_releases_whoever_waits_for_it()
    {
        _owner.StartRoutine(Yielding(_owner.StartRoutine(Throwing())));
        _host.Step(3);
        Assert.Equal([0, 2], _frames);
        Assert.Single(_host.Errors);

        static IEnumerator Throwing()
        {
            yield return Wait.Frames(2);
            throw new InvalidOperationException();
        }
    }

    /// <summary>Notes the frame at its start and after each wait.</summary>
    private IEnumerator Yielding(params object?[] waits)
    {
        _frames.Add(Clock.Frame);
        foreach (object? wait in waits)
        {
            yield return wait;
            _frames.Add(Clock.Frame);
        }
    }
}
