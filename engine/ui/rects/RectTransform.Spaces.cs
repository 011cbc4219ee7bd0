namespace Engine;

// Wherever a camera is asked for, null stands for an overlay canvas, whose world units are screen pixels.
public sealed partial class RectTransform
{
    /// <summary>Its pose in a space above it, as of one world pose of its own.</summary>
    private (Transform? Space, int Version, Matrix4x4 Matrix) _toSpace;

    /// <summary>Writes four points: bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        corners[0] = TransformPoint(new Vector3(Rect.X, Rect.Y, 0));
        corners[1] = TransformPoint(new Vector3(Rect.X, Rect.YMax, 0));
        corners[2] = TransformPoint(new Vector3(Rect.XMax, Rect.YMax, 0));
        corners[3] = TransformPoint(new Vector3(Rect.XMax, Rect.Y, 0));
    }

    /// <summary>The box around its own rectangle, in the other transform's space.</summary>
    public Bounds BoundsIn(Transform space) =>
        new Bounds(Rect.Center.WithZ(0), Vector2.Abs(Rect.Size).WithZ(0)).Transformed(LocalTo(space));

    /// <summary>
    /// Whether the line of sight through a screen point, in pixels from the bottom left, meets the rectangle's plane in
    /// front of the camera, and where, in its own space; false and (0, 0) when it does not. Pass nil as the camera for
    /// an overlay canvas, whose world units are screen pixels: then only a plane seen edge on is missed.
    /// </summary>
    public bool TryScreenToLocal(Vector2 screenPoint, Camera? camera, out Vector2 local) =>
        TryMeet(new SightLine(screenPoint, camera), out local);

    /// <summary>
    /// Whether the line of sight through a screen point, in pixels from the bottom left, meets the rectangle's plane in
    /// front of the camera, and where, in world space; false and (0, 0, 0) when it does not. Pass nil as the camera for
    /// an overlay canvas.
    /// </summary>
    public bool TryScreenToWorld(Vector2 screenPoint, Camera? camera, out Vector3 world)
    {
        bool met = TryScreenToLocal(screenPoint, camera, out Vector2 local);
        world = met ? TransformPoint(local.WithZ(0)) : default;
        return met;
    }

    /// <summary>
    /// A point of its own space on the screen, in pixels from the bottom left. Pass nil, or a destroyed camera, for an
    /// overlay canvas, whose world units are screen pixels. A point behind a perspective camera comes out mirrored
    /// through the centre of the camera's picture, and one at the camera's own depth at that centre.
    /// </summary>
    public Vector2 LocalToScreen(Vector2 local, Camera? camera)
    {
        Vector3 world = TransformPoint(local.WithZ(0));
        return (camera.Exists() ? camera.WorldToScreenPoint(world) : world).XY;
    }

    /// <summary>
    /// Whether a screen point, in pixels from the bottom left, lies in the rectangle as the camera sees it, its left
    /// and bottom edges included and its right and top ones not; a rectangle of negative width or height contains none.
    /// Pass nil as the camera for an overlay canvas.
    /// </summary>
    public bool ContainsScreenPoint(Vector2 screenPoint, Camera? camera) =>
        TryScreenToLocal(screenPoint, camera, out Vector2 local) && Rect.Contains(local);

    internal bool TryMeet(in SightLine sight, out Vector2 local)
    {
        // Solves origin + distance * direction = position + x * right + y * up, which needs no inverse matrix.
        Matrix4x4 pose = LocalToWorld;
        Vector3 right = pose.X.AsVector3(), up = pose.Y.AsVector3(), normal = Vector3.Cross(right, up);
        Vector3 offset = sight.Ray.Origin - pose.Translation, side = Vector3.Cross(sight.Ray.Direction, offset);
        float scale = Maths.Reciprocal(Vector3.Dot(sight.Ray.Direction, normal));
        float distance = -Vector3.Dot(offset, normal) * scale;
        bool met = scale != 0 && (distance >= 0 || sight.Camera is null);
        local = met ? new Vector2(Vector3.Dot(side, up), -Vector3.Dot(side, right)) * scale : default;
        return met;
    }

    /// <summary>
    /// Towards an ancestor this goes by local poses alone, so it is exact however far out both are. Each rectangle on
    /// the way keeps its own until its world pose changes, so that the graphics of a deep tree each cost one step.
    /// </summary>
    internal Matrix4x4 LocalTo(Transform space)
    {
        List<Transform> chain = SpareLists<Transform>.Take();
        Matrix4x4 above = Matrix4x4.Identity;
        for (Transform? node = this; node != space; node = node.Parent)
        {
            if (node is null)
            {
                SpareLists<Transform>.Give(chain);
                return LocalToOutside(space);
            }
            if (node is RectTransform { _toSpace: var known } rect && known.Space == space
                && known.Version == rect.WorldVersion)
            {
                above = known.Matrix;
                break;
            }
            chain.Add(node);
        }

        for (int i = chain.Count - 1; i >= 0; i--)
        {
            Transform node = chain[i];
            above = Matrix4x4.Pose(node.LocalPosition, node.LocalRotation, node.LocalScale) * above;
            if (node is RectTransform rect)
                rect._toSpace = (space, rect.WorldVersion, above);
        }
        SpareLists<Transform>.Give(chain);
        return above;
    }

    private Matrix4x4 LocalToOutside(Transform space)
    {
        Matrix4x4 matrix = Matrix4x4.Identity;
        for (Transform? node = this; node is not null; node = node.Parent)
            matrix *= Matrix4x4.Pose(node.LocalPosition, node.LocalRotation, node.LocalScale);
        return matrix * space.WorldToLocal;
    }
}
