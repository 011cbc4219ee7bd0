namespace Engine;

/// <summary>Draws a sprite in its object's x-y plane, with the pivot at the origin.</summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>
    /// The sprite it draws, at its pixels per unit; nil unless set, and without one, or with one whose texture is
    /// destroyed, it draws nothing.
    /// </summary>
    [Saved]
    public Sprite? Sprite
    {
        get => field.OrNull();
        set;
    }

    /// <summary>
    /// Tints the sprite, with 1 as full intensity; white unless set. Parts are kept as given, not clamped: above 1
    /// brightens the sprite.
    /// </summary>
    [Saved] public Color Color { get; set; } = Color.White;

    /// <summary>Mirrors the sprite left to right about its pivot; off unless set.</summary>
    [Saved] public bool FlipX { get; set; }

    /// <inheritdoc cref="FlipX"/>
    /// <summary>Mirrors the sprite top to bottom about its pivot; off unless set.</summary>
    [Saved] public bool FlipY { get; set; }

    public override Bounds Bounds => new Bounds(Vector3.Zero, new Vector3(1, 1, 0)).Transformed(QuadToWorld);

    protected override bool HasShape => Sprite is { Texture.IsDestroyed: false };

    protected override Material DefaultMaterial => Material.DefaultSprite;

    private Matrix4x4 QuadToWorld
    {
        get
        {
            Bounds own = Sprite?.Bounds ?? default;
            var flip = new Vector3(FlipX ? -1 : 1, FlipY ? -1 : 1, 1);
            return Matrix4x4.Pose(own.Center * flip, Quaternion.Identity, own.Size with { Z = 1 } * flip)
                * Transform.LocalToWorld;
        }
    }

    protected override void Draw(Painter painter, int part) => painter.Draw(
        CallFor(Shapes.SharedQuad, part) with
        {
            Model = QuadToWorld,
            Texture = Sprite!.Texture,
            UvRect = Sprite.UvRect,
            Tint = Color,
        });
}
