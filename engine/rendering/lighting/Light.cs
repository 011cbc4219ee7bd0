namespace Engine;

public enum LightType
{
    /// <summary>Shines along its object's z axis, everywhere alike.</summary>
    Directional = 1,

    /// <summary>Shines from its object's position, and fades to nothing at its range.</summary>
    Point,
}

public sealed class Light : Component
{
    internal static readonly List<Light> Running = [];

    [Saved] public LightType Type { get; set; } = LightType.Point;

    [Saved] public Color Color { get; set; } = Color.White;

    [Saved] public float Intensity { get; set; } = 1;

    [Saved] public float Range { get; set; } = 10;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
