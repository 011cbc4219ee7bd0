// One coordinate at a time of local and anchored positions. A scene object that a member takes without "?" must
// exist: the scripts get an error for a nil one, as they do for a UI form given an object without a rectangle.
public partial class UtilTool
{
    /// <summary>
    /// The x of the rectangle's local position, in its parent's space (not the anchored position); 0 for a missing
    /// rectangle.
    /// </summary>
    public static float GetLocalPosX(RectTransform? rt) => rt.Exists() ? rt.LocalPosition.X : 0;

    /// <summary>
    /// The x of the local position of the object's transform, in its parent's space. Nil takes the form for a
    /// rectangle, and gives 0.
    /// </summary>
    public static float GetLocalPosX(SceneObject go) => go.Transform.LocalPosition.X;

    /// <summary>
    /// The y of the rectangle's local position, in its parent's space (not the anchored position); 0 for a missing
    /// rectangle.
    /// </summary>
    public static float GetLocalPosY(RectTransform? rt) => rt.Exists() ? rt.LocalPosition.Y : 0;

    /// <summary>
    /// The y of the local position of the object's transform, in its parent's space. Nil takes the form for a
    /// rectangle, and gives 0.
    /// </summary>
    public static float GetLocalPosY(SceneObject go) => go.Transform.LocalPosition.Y;

    /// <summary>
    /// The z of the local position of the object's transform, in its parent's space. A missing object is an error.
    /// </summary>
    public static float GetLocalPosZ(SceneObject go) => go.Transform.LocalPosition.Z;

    /// <summary>
    /// The x of the anchored position of the object's UI rectangle, in UI units from its anchors; 0 for an object
    /// that is not in the UI. A missing object is an error.
    /// </summary>
    public static float GetAnchoredPosX(SceneObject go) => go.Transform is RectTransform rt ? rt.AnchoredPosition.X : 0;

    /// <summary>
    /// The y of the anchored position of the object's UI rectangle, in UI units from its anchors; 0 for an object
    /// that is not in the UI. A missing object is an error.
    /// </summary>
    public static float GetAnchoredPosY(SceneObject go) => go.Transform is RectTransform rt ? rt.AnchoredPosition.Y : 0;

    /// <summary>
    /// Sets the local x, in the parent's space, of the object's transform and keeps y and z. A missing object is an
    /// error.
    /// </summary>
    public static void SetLocalPosX(SceneObject go, float x) =>
        go.Transform.LocalPosition = go.Transform.LocalPosition with { X = x };

    /// <summary>
    /// Sets the local y, in the parent's space, of the object's transform and keeps x and z. A missing object is an
    /// error.
    /// </summary>
    public static void SetLocalPosY(SceneObject go, float y) =>
        go.Transform.LocalPosition = go.Transform.LocalPosition with { Y = y };

    /// <summary>
    /// Sets the local z, in the parent's space, of the object's transform and keeps x and y. A missing object is an
    /// error.
    /// </summary>
    public static void SetLocalPosZ(SceneObject go, float z) =>
        go.Transform.LocalPosition = go.Transform.LocalPosition with { Z = z };

    /// <summary>
    /// Sets the anchored position to (x, y), in UI units from the anchors to the pivot, which is what a UI
    /// rectangle's local x and y mean to its authors. A missing rectangle is an error.
    /// </summary>
    public static void SetLocalPosition(RectTransform rt, float x, float y) => rt.AnchoredPosition = new Vector2(x, y);

    /// <summary>
    /// Sets the anchored position of the object's rectangle, as the RectTransform form does. Nothing for a missing
    /// object; one that is not in the UI is an error.
    /// </summary>
    public static void SetLocalPosition(SceneObject? go, float x, float y)
    {
        if (go.Exists())
            SetLocalPosition(RectOf(go), x, y);
    }

    /// <summary>Sets the position in the parent's space; nothing for a missing object.</summary>
    public static void SetLocalPosition(SceneObject? go, float x, float y, float z)
    {
        if (go.Exists())
            go.Transform.LocalPosition = new Vector3(x, y, z);
    }

    /// <inheritdoc cref="SetLocalPosition(SceneObject, float, float, float)"/>
    public static void SetLocalPosition(SceneObject? go, Vector3 pos)
    {
        if (go.Exists())
            go.Transform.LocalPosition = pos;
    }

    /// <summary>
    /// Sets the anchored position and the local z of the object's rectangle; nothing for a missing object or one
    /// that is not in the UI.
    /// </summary>
    public static void SetLocalPosition3D(SceneObject? go, float x, float y, float z)
    {
        if (go.Exists())
            SetLocalPosition3D(go.Transform as RectTransform, x, y, z);
    }

    /// <summary>Sets the anchored position and the local z; nothing for a missing rectangle.</summary>
    public static void SetLocalPosition3D(RectTransform? rt, float x, float y, float z)
    {
        if (rt.Exists())
            rt.AnchoredPosition3D = new Vector3(x, y, z);
    }

    /// <summary>Moves the object by an offset in its parent's space; nothing for a missing object.</summary>
    public static void SetAdditionLocalPosition(SceneObject? go, float x, float y, float z)
    {
        if (go.Exists())
            go.Transform.LocalPosition += new Vector3(x, y, z);
    }

    /// <summary>
    /// Copies the target's local position as it is, whichever parents the two have; nothing when either is missing.
    /// </summary>
    public static void SetFallowLocalPosition(SceneObject? go, Transform? target)
    {
        if (go.Exists() && target.Exists())
            go.Transform.LocalPosition = target.LocalPosition;
    }

    private static RectTransform RectOf(SceneObject go) => go.Transform as RectTransform
        ?? throw new InvalidOperationException($"'{go.Name}' is not in the UI: it has no RectTransform.");
}
