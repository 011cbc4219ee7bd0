namespace Engine;

/// <summary>Something that takes a place in a camera's <see cref="DrawQueue"/>.</summary>
public interface IDrawable
{
    /// <param name="painter">Set up for the camera.</param>
    /// <param name="part">The number that it was queued with.</param>
    void Draw(Painter painter, int part);
}
