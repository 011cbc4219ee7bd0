namespace Engine;

/// <summary>Where a scene object is: its pose relative to its parent, and from that its pose in the world.</summary>
public partial class Transform : Component
{
    [Saved] private Vector3 _position;
    [Saved] private Quaternion _rotation = Quaternion.Identity;
    /// <summary>The scale along its own axes, relative to its parent; 1 on each unless set.</summary>
    [Saved] private Vector3 _scale = Vector3.One;

    // Kept apart and made when first read, so that a pass that only moves things walks less memory.
    private WorldPose? _world;

    [ThreadStatic]
    private static List<Transform>? _ancestry;

    // Whenever this is set, it is set for everything below too.
    private bool _worldIsStale = true;

    /// <summary>The position in the parent's space; in the world's for a root. (0, 0, 0) unless set.</summary>
    public Vector3 LocalPosition
    {
        get => _position;
        set
        {
            Place(value);
            OnLocalPositionSet();
        }
    }

    /// <summary>
    /// The rotation relative to the parent's, none unless set; it is stored at unit length, and all zeros count as
    /// none.
    /// </summary>
    public Quaternion LocalRotation
    {
        get => _rotation;
        set
        {
            _rotation = value.Normalized;
            Invalidate();
        }
    }

    /// <summary>The scale along its own axes, relative to the parent; (1, 1, 1) unless set.</summary>
    public Vector3 LocalScale
    {
        get => _scale;
        set
        {
            _scale = value;
            Invalidate();
        }
    }

    /// <summary>
    /// The local rotation as angles in degrees about x, y and z, each read back from 0 to 360. Angles set, of any size,
    /// turn about z, then x, then y; past 90 degrees about x they read back as another set for the same rotation: (100,
    /// 0, 0) reads (80, 180, 180).
    /// </summary>
    public Vector3 LocalEulerAngles
    {
        get => _rotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    /// <summary>
    /// The position in the world, (0, 0, 0) for a new root; setting it changes the local position so as to put it
    /// there, except along an axis that an ancestor scales to 0, where it stays at that ancestor's origin.
    /// </summary>
    public Vector3 Position
    {
        get => Parent is null ? _position : LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    /// <summary>
    /// The rotation in the world. A value set is brought to unit length, and all zeros mean no world rotation.
    /// </summary>
    public Quaternion Rotation
    {
        get => World.Rotation;
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value.Normalized;
    }

    /// <summary>
    /// The world rotation as angles in degrees about x, y and z, each read back from 0 to 360. Angles set, of any size,
    /// turn about z, then x, then y; past 90 degrees about x they read back as another set for the same rotation: (100,
    /// 0, 0) reads (80, 180, 180).
    /// </summary>
    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The world scale along its own axes; the skew of a turned child of a stretched parent is lost.</summary>
    public Vector3 LossyScale =>
        Parent is null
            ? _scale
            : new Vector3(
                Vector3.Dot(LocalToWorld.X.AsVector3(), Right),
                Vector3.Dot(LocalToWorld.Y.AsVector3(), Up),
                Vector3.Dot(LocalToWorld.Z.AsVector3(), Forward));

    /// <summary>
    /// Its x axis in the world, of length 1. Setting it gives the shortest turn that takes the world's x there, whatever
    /// its length; a zero vector leaves no world rotation.
    /// </summary>
    public Vector3 Right
    {
        get => Rotation.Rotate(Vector3.Right);
        set => Rotation = Quaternion.FromTo(Vector3.Right, value);
    }

    /// <summary>
    /// Its y axis in the world, of length 1. Setting it gives the shortest turn that takes the world's y there, whatever
    /// its length; a zero vector leaves no world rotation.
    /// </summary>
    public Vector3 Up
    {
        get => Rotation.Rotate(Vector3.Up);
        set => Rotation = Quaternion.FromTo(Vector3.Up, value);
    }

    /// <summary>
    /// Its z axis in the world, the way it looks, of length 1. Setting it turns it to look that way, whatever its
    /// length, with y up as far as it can; a zero vector leaves no world rotation.
    /// </summary>
    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.Forward);
        set => Rotation = Quaternion.LookRotation(value);
    }

    /// <summary>From its own space to the world's, with its position, rotation and scale and its ancestors'.</summary>
    public Matrix4x4 LocalToWorld => World.Matrix;

    /// <summary>An axis with a scale of zero maps to zero.</summary>
    public Matrix4x4 WorldToLocal
    {
        get
        {
            // Each transform's step from its parent's space, the root's first.
            Matrix4x4 toLocal = FromParent();
            for (Transform? node = Parent; node is not null; node = node.Parent)
                toLocal = node.FromParent() * toLocal;
            return toLocal;
        }
    }

    /// <summary>Changes whenever the world pose may have, so that what is derived from it can be kept.</summary>
    public int WorldVersion => World.Version;

    private WorldPose World => _worldIsStale ? Refresh() : _world!;

    /// <summary>A point of its own space in the world's.</summary>
    public Vector3 TransformPoint(Vector3 point) => LocalToWorld.TransformPoint(point);

    /// <summary>A vector of its own space in the world's, turned and scaled but not moved.</summary>
    public Vector3 TransformVector(Vector3 vector) => LocalToWorld.TransformVector(vector);

    /// <summary>A direction of its own space in the world's, turned only, so that its length is kept.</summary>
    public Vector3 TransformDirection(Vector3 direction) => Rotation.Rotate(direction);

    /// <summary>A point of the world in its own space; along an axis scaled to 0 it gives 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 point)
    {
        List<Transform> chain = Ancestry();
        for (int i = chain.Count - 1; i >= 0; i--)
            point = chain[i]._rotation.Inverted.Rotate(point - chain[i]._position) * chain[i]._scale.Reciprocal;
        chain.Clear();
        return point;
    }

    /// <summary>
    /// A vector of the world in its own space, turned and scaled but not moved; along an axis scaled to 0 it gives 0.
    /// </summary>
    public Vector3 InverseTransformVector(Vector3 vector)
    {
        List<Transform> chain = Ancestry();
        for (int i = chain.Count - 1; i >= 0; i--)
            vector = chain[i]._rotation.Inverted.Rotate(vector) * chain[i]._scale.Reciprocal;
        chain.Clear();
        return vector;
    }

    /// <summary>A direction of the world in its own space, turned only, so that its length is kept.</summary>
    public Vector3 InverseTransformDirection(Vector3 direction) => Rotation.Inverted.Rotate(direction);

    /// <summary>
    /// Moves at once by an offset along its own axes with Space.Self (1), or along the world's with Space.World (0);
    /// its scale does not stretch the offset.
    /// </summary>
    public void Translate(Vector3 offset, Space space = Space.Self) =>
        Position += space == Space.Self ? TransformDirection(offset) : offset;

    /// <summary>
    /// Turns by Euler angles in degrees, about its own axes with Space.Self (1) or about the world's with Space.World
    /// (0).
    /// </summary>
    public void Rotate(Vector3 eulerAngles, Space space = Space.Self)
    {
        if (space == Space.Self)
            LocalRotation *= Quaternion.Euler(eulerAngles);
        else
            Rotation = Quaternion.Euler(eulerAngles) * Rotation;
    }

    /// <summary>
    /// Orbits a world point by degrees about a world axis of any length, turning with the orbit: 90 about the y axis
    /// takes a point on x to -z, clockwise seen from above. A zero axis changes nothing.
    /// </summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        Position = point + turn.Rotate(Position - point);
        Rotation = turn * Rotation;
    }

    /// <summary>
    /// Turns its z axis towards a world point, keeping y as near to the world's up as it can. Looking at its own
    /// position changes nothing.
    /// </summary>
    public void LookAt(Vector3 point) => LookAt(point, Vector3.Up);

    /// <summary>
    /// Turns its z axis towards a world point, keeping its y axis as near to the world direction up as it can; a zero
    /// up, or one along the sight, gives the shortest turn from the world's z to the sight. Looking at its own position
    /// changes nothing.
    /// </summary>
    public void LookAt(Vector3 point, Vector3 up)
    {
        if ((point - Position).Normalized != Vector3.Zero)
            Rotation = Quaternion.LookRotation(point - Position, up);
    }

    private Matrix4x4 FromParent() =>
        Matrix4x4.CreateTranslation(-_position)
        * Matrix4x4.CreateFromQuaternion(_rotation.Inverted)
        * Matrix4x4.CreateScale(_scale.Reciprocal);

    /// <summary>Itself first and its root last, in a list that the caller clears; nothing runs in between.</summary>
    private List<Transform> Ancestry()
    {
        List<Transform> chain = _ancestry ??= [];
        for (Transform? node = this; node is not null; node = node.Parent)
            chain.Add(node);
        return chain;
    }

    /// <summary>Moves without <see cref="OnLocalPositionSet"/>: for a subclass that derives its position.</summary>
    private protected void Place(Vector3 localPosition)
    {
        _position = localPosition;
        Invalidate();
    }

    private protected virtual void OnLocalPositionSet()
    {
    }

    /// <summary>The parent is another one, or the saved members were written directly.</summary>
    internal virtual void OnRelinked() => Invalidate();

    /// <summary>What lies under a stale pose is stale already.</summary>
    private void Invalidate()
    {
        if (_worldIsStale)
            return;
        foreach (Transform node in new TreeWalk(this, static child => !child._worldIsStale))
            node._worldIsStale = true;
    }

    /// <summary>Brings the stale poses above it up to date first, from the highest down, without recursion.</summary>
    private WorldPose Refresh()
    {
        Transform top = this;
        while (top.Parent is { _worldIsStale: true } parent)
            top = parent;
        if (top != this)
        {
            List<Transform> chain = SpareLists<Transform>.Take();
            for (Transform node = Parent!; node != top; node = node.Parent!)
                chain.Add(node);
            top.RefreshOne();
            for (int i = chain.Count - 1; i >= 0; i--)
                chain[i].RefreshOne();
            SpareLists<Transform>.Give(chain);
        }
        return RefreshOne();
    }

    private WorldPose RefreshOne()
    {
        WorldPose world = _world ??= new WorldPose();
        WorldPose? parent = Parent is { } above ? above._world : null;
        var local = Matrix4x4.Pose(_position, _rotation, _scale);
        world.Matrix = parent is null ? local : local * parent.Matrix;
        world.Rotation = parent is null ? _rotation : parent.Rotation * _rotation;
        world.Version++;
        _worldIsStale = false;
        return world;
    }

    private sealed class WorldPose
    {
        public Matrix4x4 Matrix;
        public Quaternion Rotation;
        public int Version;
    }
}
