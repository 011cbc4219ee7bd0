namespace Engine;

/// <summary>How a 2D body moves. Scripts pass these numbers.</summary>
public enum RigidbodyType2D
{
    /// <summary>Pushed by forces, gravity and contacts.</summary>
    Dynamic,

    /// <summary>Moves only by its velocity, and pushes dynamic bodies without being pushed.</summary>
    Kinematic,

    /// <summary>Stays where its object is put.</summary>
    Static,
}

/// <summary>How <see cref="Rigidbody2D.AddForce"/> reads its vector. Scripts pass these numbers.</summary>
public enum ForceMode2D
{
    /// <summary>A push for the next fixed step only, in mass times units per second squared.</summary>
    Force,

    /// <summary>A change of momentum at once, in mass times units per second.</summary>
    Impulse,
}
