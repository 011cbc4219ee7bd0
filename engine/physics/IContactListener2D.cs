namespace Engine;

/// <summary>
/// For components that hear the 2D contacts of the colliders on their object, or of those riding their object's
/// body. They come after the fixed step that found them: enter in the first step of a contact, stay in each step
/// after it while a side of it is awake, exit in the first step without it. Implement only the hooks you need.
/// </summary>
public interface IContactListener2D
{
    void OnTriggerEnter2D(Collider2D other) { }

    void OnTriggerStay2D(Collider2D other) { }

    void OnTriggerExit2D(Collider2D other) { }

    void OnCollisionEnter2D(Collision2D collision) { }

    void OnCollisionStay2D(Collision2D collision) { }

    void OnCollisionExit2D(Collision2D collision) { }
}

/// <summary>A contact between two solid colliders, as one side of it hears it.</summary>
/// <param name="Collider">The other side's collider.</param>
/// <param name="OtherCollider">The hearer's own collider.</param>
/// <param name="Point">Where they touch in the world's x-y plane; the middle of the two points when there are
/// two.</param>
/// <param name="Normal">From the other side towards the hearer's.</param>
/// <param name="RelativeVelocity">The other side's velocity less the hearer's, before the step that
/// found the contact.</param>
public readonly record struct Collision2D(
    Collider2D Collider, Collider2D OtherCollider, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity)
{
    /// <summary>The other side's body, when it rides one.</summary>
    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;

    /// <summary>The other side's object: that of its body, or its own.</summary>
    public Transform Transform => Rigidbody?.Transform ?? Collider.Transform;
}
