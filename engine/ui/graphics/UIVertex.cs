/*
 * Holds one corner of a quad, and blends two corners by applying one fraction to position, texture
 * coordinate and colour alike.
 */
namespace Engine;

public struct UIVertex(Vector3 position, Vector2 uv, Color32 color)
{
    public Vector3 Position = position;
    public Vector2 Uv = uv;
    public Color32 Color = color;

    internal static UIVertex Lerp(in UIVertex from, in UIVertex to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Vector2.Lerp(from.Uv, to.Uv, t),
        Engine.Color.LerpClamped(from.Color, to.Color, t));
}
