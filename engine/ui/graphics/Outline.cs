namespace Engine;

/// <summary>
/// A shadow towards all four corners: four copies beneath the graphic, shifted by the effect distance (x, y) to
/// (x, y), (-x, -y), (x, -y) and (-x, y).
/// </summary>
public sealed class Outline : Shadow
{
    public override void Modify(GraphicMesh mesh)
    {
        Vector2 one = EffectDistance, other = one with { Y = -one.Y };
        AddCopies(mesh, [one, -one, other, -other]);
    }
}
