namespace Engine;

/// <summary>
/// Plays a timeline (docs/content.md gives its format) on the objects below its own, by the scaled frame time. Each
/// track is bound to a component: a transform track to the object at its target path, a camera track to a
/// <see cref="CameraBrain"/>, given by its target or by <see cref="SetBinding"/>. A timeline that cannot be read, or
/// that names an object that is not there, is an error line naming the director's object; what cannot be bound stays
/// still.
/// </summary>
public sealed class PlayableDirector : Component
{
    private Timeline? _timeline;
    private Component?[] _bindings = [];
    private bool _readFailed;

    /// <summary>
    /// The timeline's JSON; nil by default, and with none, or a destroyed one, it has no timeline and plays nothing.
    /// Setting it, even to the same one, stops the director and reads it afresh.
    /// </summary>
    [Saved]
    public TextAsset? Asset
    {
        get => field.OrNull();
        set
        {
            Stop();
            field = value;
            (_timeline, _bindings, _readFailed) = (null, [], false);
        }
    }

    /// <summary>
    /// Starts playing on its first frame, if it is stopped then; on unless set. It is read only then, so setting it
    /// later changes nothing.
    /// </summary>
    [Saved] public bool PlayOnAwake { get; set; } = true;

    /// <summary>What it does at the timeline's end; Hold unless set.</summary>
    [Saved] public DirectorWrapMode WrapMode { get; set; } = DirectorWrapMode.Hold;

    /// <summary>
    /// Whether it is playing, paused or stopped; stopped at first, and again when it is disabled, its asset is set, or
    /// a timeline with wrapMode None ends.
    /// </summary>
    public PlayState State { get; private set; }

    /// <summary>
    /// Seconds into the timeline, 0 at first; a negative value or NaN is kept as 0, and one past the end puts the
    /// tracks at their last keys. Set while paused or playing, the tracks go there at once; set while stopped, it is
    /// where PlayableDirector.Play begins.
    /// </summary>
    public float Time
    {
        get;
        set
        {
            field = value > 0 ? value : 0;
            if (State != PlayState.Stopped)
                Evaluate();
        }
    }

    /// <summary>The timeline's length in seconds; 0 without one that can be read.</summary>
    public float Duration => Read()?.Duration ?? 0;

    /// <summary>The timeline's tracks, in its order: the outputs that bindings are made for.</summary>
    public IReadOnlyList<TimelineTrack> Tracks => Read()?.Tracks ?? [];

    /// <summary>
    /// What a track drives, by its index from 0; nil when unbound, or for an index outside the tracks.
    /// </summary>
    public Component? GetBinding(int track) =>
        Read() is not null && track >= 0 && track < _bindings.Length ? _bindings[track].OrNull() : null;

    /// <summary>
    /// What a track, by its index from 0, drives from now on: a transform track moves the target's object, a camera
    /// track shows its shots through a CameraBrain and drives any other component not at all; nil unbinds it. An index
    /// outside the tracks, or a director without a timeline that can be read, is an error.
    /// </summary>
    public void SetBinding(int track, Component? target)
    {
        if (Read() is null || track < 0 || track >= _bindings.Length)
            throw new ArgumentOutOfRangeException(nameof(track), track, $"'{Name}' has no track {track}.");
        Release(track);
        _bindings[track] = target;
        if (State != PlayState.Stopped)
            Evaluate();
    }

    /// <summary>
    /// Plays from PlayableDirector.time: from where it was paused, or from the start after a stop. Without a timeline
    /// that can be read it does nothing.
    /// </summary>
    public void Play()
    {
        if (Read() is null)
            return;
        State = PlayState.Playing;
        Evaluate();
    }

    /// <summary>Holds the timeline where it is, while it plays; otherwise it does nothing.</summary>
    public void Pause()
    {
        if (State == PlayState.Playing)
            State = PlayState.Paused;
    }

    /// <summary>
    /// Back to 0, and its tracks let go of what they drove; the objects stay where they were put. On a stopped
    /// director it does nothing, and a time set while stopped stays.
    /// </summary>
    public void Stop()
    {
        if (State == PlayState.Stopped)
            return;
        State = PlayState.Stopped;
        Time = 0;
        for (int i = 0; i < _bindings.Length; i++)
            Release(i);
    }

    /// <summary>
    /// Puts every bound object where the tracks have it at <see cref="Time"/>, even while stopped; without a
    /// timeline that can be read it does nothing.
    /// </summary>
    public void Evaluate()
    {
        if (Read() is not { } timeline)
            return;
        for (int i = 0; i < _bindings.Length; i++)
        {
            if (_bindings[i].OrNull() is not { } target)
                continue;
            TimelineTrack track = timeline.Tracks[i];
            if (track.Kind == TrackKind.Transform)
                Pose(track, target.Transform, Time);
            else if (target is CameraBrain brain)
                brain.Shot = ShotAt(track, Time);
        }
    }

    protected override void OnStart()
    {
        if (PlayOnAwake && State == PlayState.Stopped)
            Play();
    }

    protected internal override void OnFrameStep()
    {
        if (State != PlayState.Playing || _timeline is not { } timeline)
            return;
        float time = Time + Clock.Delta, duration = timeline.Duration;
        if (time >= duration)
        {
            switch (WrapMode)
            {
                case DirectorWrapMode.Loop:
                    time = duration > 0 ? time % duration : 0;
                    break;
                case DirectorWrapMode.None:
                    Time = duration;
                    Stop();
                    return;
                default:
                    time = duration;
                    break;
            }
        }
        Time = time;
    }

    protected override void OnDisable() => Stop();

    private static void Pose(TimelineTrack track, Transform target, float time)
    {
        IReadOnlyList<TimelineKey> keys = track.Keys;
        if (keys.Count == 0)
            return;
        int after = 0;
        while (after < keys.Count && keys[after].Time < time)
            after++;
        TimelineKey to = keys[Math.Min(after, keys.Count - 1)], from = after > 0 ? keys[after - 1] : to;
        float t = to.Time > from.Time ? Maths.Clamp01((time - from.Time) / (to.Time - from.Time)) : 0;
        if (track.MovesPosition)
            target.LocalPosition = Vector3.Lerp(from.Position, to.Position, t);
        if (track.MovesRotation)
            target.LocalRotation = Quaternion.Slerp(from.Rotation, to.Rotation, t);
        if (track.MovesScale)
            target.LocalScale = Vector3.Lerp(from.Scale, to.Scale, t);
    }

    private VirtualCamera? ShotAt(TimelineTrack track, float time)
    {
        foreach (TimelineShot shot in track.Shots)
        {
            if (time >= shot.Start && time < shot.End)
                return Transform.Find(shot.Camera)?.SceneObject.GetComponent<VirtualCamera>();
        }
        return null;
    }

    private void Release(int track)
    {
        if (_bindings[track].OrNull() is CameraBrain brain && _timeline!.Tracks[track].Kind == TrackKind.Camera)
            brain.Shot = null;
    }

    /// <summary>The timeline, read and bound when first needed; none when there is none or it cannot be read.</summary>
    private Timeline? Read()
    {
        if (_timeline is not null || _readFailed || Asset is not { } asset)
            return _timeline;
        try
        {
            _timeline = Timeline.Parse(asset.Text, asset.Name);
        }
        catch (FormatException exception)
        {
            _readFailed = true;
            EngineConsole.Error($"The timeline of '{Name}' cannot be read: {exception.Message}");
            return null;
        }
        _bindings = new Component?[_timeline.Tracks.Count];
        for (int i = 0; i < _bindings.Length; i++)
            _bindings[i] = BindByPath(_timeline.Tracks[i]);
        return _timeline;
    }

    private Component? BindByPath(TimelineTrack track)
    {
        foreach (TimelineShot shot in track.Shots)
        {
            if (Transform.Find(shot.Camera)?.SceneObject.GetComponent<VirtualCamera>() is null)
                EngineConsole.Error(
                    $"The timeline of '{Name}' shows '{shot.Camera}', which is no virtual camera below it.");
        }
        if (track.Target.Length == 0)
            return null;
        Transform? found = Transform.Find(track.Target);
        Component? target = track.Kind == TrackKind.Camera ? found?.SceneObject.GetComponent<CameraBrain>() : found;
        if (target is null)
            EngineConsole.Error($"The timeline of '{Name}' names '{track.Target}', which is not below it, so its "
                + $"track '{track.Name}' drives nothing.");
        return target;
    }
}
