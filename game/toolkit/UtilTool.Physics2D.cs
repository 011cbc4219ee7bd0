// 2D box colliders and rigid bodies.
public partial class UtilTool
{
    /// <summary>
    /// Sets the box's width and height, in the object's own space, so that its scale stretches them; (1, 1) unless
    /// set. A side of 0 or less is an error line when the box is next used, and the box then meets nothing.
    /// </summary>
    public static void SetBoxCollider2DSize(BoxCollider2D box, float width, float height) =>
        box.Size = new Vector2(width, height);

    /// <summary>
    /// Sets the width and height of the transform's 2D box, as the form for a box does; nothing for a missing
    /// transform or one without a BoxCollider2D.
    /// </summary>
    public static void SetBoxCollider2DSize(Transform? tr, float x, float y)
    {
        if (tr.OrNull()?.SceneObject.GetComponent<BoxCollider2D>() is { } box)
            box.Size = new Vector2(x, y);
    }

    /// <summary>
    /// Switches the simulation of the 2D body that the transform's box collider belongs to, on with true and off with
    /// false, and leaves the box itself as it is. Nothing for a missing transform, one without a BoxCollider2D, or a
    /// box without a body.
    /// </summary>
    public static void SetBoxCollider2DEnable(Transform? box, bool b)
    {
        if (box.OrNull()?.SceneObject.GetComponent<BoxCollider2D>() is { } collider && BodyOf(collider) is { } body)
            body.Simulated = b;
    }

    /// <summary>
    /// The width and height of the object's 2D box collider, in the object's own space, before its scale; 0, 0
    /// without a box.
    /// </summary>
    public static void GetBoxCollider2DSize(SceneObject go, out float width, out float height) =>
        (width, height) = go.GetComponent<BoxCollider2D>()?.Size ?? Vector2.Zero;

    /// <summary>
    /// Sets the velocity of the object's 2D body to (x, y), in world units a second; nothing without a Rigidbody2D on
    /// go itself.
    /// </summary>
    public static void SetRigidbody2DVelocity(SceneObject go, float x, float y) =>
        go.GetComponent<Rigidbody2D>()?.Velocity = new Vector2(x, y);

    /// <summary>
    /// Stops the object's 2D body and pushes it with the force (x, y), in mass times world units a second squared: the
    /// velocity it had is dropped, and the force acts over the next fixed step only, adding (x, y) times 0.02 / mass to
    /// the velocity. Nothing without a Rigidbody2D on go itself.
    /// </summary>
    public static void AddForce2D(SceneObject go, float x, float y)
    {
        if (go.GetComponent<Rigidbody2D>() is not { } body)
            return;
        body.Velocity = Vector2.Zero;
        body.AddForce(new Vector2(x, y));
    }

    private static Rigidbody2D? BodyOf(Collider2D collider) =>
        collider.AttachedRigidbody ?? collider.GetComponentInParent<Rigidbody2D>(includeInactive: true);
}
