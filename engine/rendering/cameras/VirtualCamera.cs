namespace Engine;

/// <summary>
/// A pose for a <see cref="CameraBrain"/> to put its camera in. Of those that run, the highest priority wins.
/// </summary>
public sealed class VirtualCamera : Component
{
    private static readonly List<VirtualCamera> Running = [];

    static VirtualCamera() => App.Stopped += Running.Clear;

    /// <summary>
    /// Of the virtual cameras that are active and enabled, the one of the highest priority puts the brain's camera in
    /// its pose, this object's world position and rotation, after every frame step; of equals, the one enabled last.
    /// Any integer will do, negative ones included; a shot that a timeline shows wins over all of them. 0 unless set.
    /// </summary>
    [Saved] public int Priority { get; set; }

    /// <summary>
    /// When set, the camera looks at it rather than along this object's z axis, keeping this object's up; nil, the
    /// default, or a destroyed one: along the z axis. One at this object's very position leaves the camera with no
    /// world rotation.
    /// </summary>
    [Saved] public Transform? LookAt { get; set; }

    /// <summary>
    /// The field of view, in degrees from the bottom of the view to its top, that it gives the brain's camera, which
    /// keeps it within 0.00001 to 179; 60 unless set.
    /// </summary>
    [Saved] public float FieldOfView { get; set; } = 60;

    /// <summary>The running one of the highest priority; of equals, the one enabled last.</summary>
    public static VirtualCamera? Live
    {
        get
        {
            VirtualCamera? live = null;
            foreach (VirtualCamera camera in Running)
            {
                if (live is null || camera.Priority >= live.Priority)
                    live = camera;
            }
            return live;
        }
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
