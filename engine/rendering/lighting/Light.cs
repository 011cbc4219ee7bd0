namespace Engine;

/// <summary>How a light shines: from a point, or along a direction.</summary>
public enum LightType
{
    /// <summary>Shines along its object's z axis, everywhere alike.</summary>
    Directional = 1,

    /// <summary>Shines from its object's position, and fades to nothing at its range.</summary>
    Point,
}

/// <summary>
/// Lights the meshes whose materials take light: from its object, or along its z axis. A camera takes at most 8: the
/// directional ones, then the point lights nearest to it that reach its view. A change shows in the next picture.
/// </summary>
public sealed class Light : Component
{
    internal static readonly List<Light> Running = [];

    /// <summary>Whether it shines from a point or along a direction; Point unless set.</summary>
    [Saved] public LightType Type { get; set; } = LightType.Point;

    /// <summary>
    /// The colour of its light; white unless set. A part beyond 0 to 1 is kept as given, not clamped.
    /// </summary>
    [Saved] public Color Color { get; set; } = Color.White;

    /// <summary>
    /// How bright it is, as a factor of its colour; 1 unless set. 0 gives no light, and any value is kept as given.
    /// </summary>
    [Saved] public float Intensity { get; set; } = 1;

    /// <summary>
    /// How far a point light reaches, in world units, fading to nothing there; 10 unless set. A point light with a
    /// range of 0 or less lights nothing.
    /// </summary>
    [Saved] public float Range { get; set; } = 10;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
