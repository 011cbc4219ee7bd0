namespace Engine;

/// <summary>A shadow towards all four corners.</summary>
public sealed class Outline : Shadow
{
    public override void Modify(GraphicMesh mesh)
    {
        Vector2 one = EffectDistance, other = one with { Y = -one.Y };
        AddCopies(mesh, [one, -one, other, -other]);
    }
}
