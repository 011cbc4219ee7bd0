// Sprite renderers, copies of sprites, and baked light.
public partial class UtilTool
{
    /// <summary>
    /// Gives the transform's sprite renderer the sprite, nil to draw nothing; nothing without a renderer. A missing
    /// transform is an error.
    /// </summary>
    public static void SpriteRendererSprite(Transform tr, Sprite? sprite)
    {
        if (tr.GetComponent<SpriteRenderer>() is { } renderer)
            renderer.Sprite = sprite;
    }

    /// <summary>
    /// Sets the alpha of the transform's sprite renderer, from 0, clear, to 255, opaque, and keeps the colour; a value
    /// beyond 0 to 255 is kept as given (as a / 255), not clamped. Nothing without a renderer. A missing transform is
    /// an error.
    /// </summary>
    public static void SpriteRendererAlpha(Transform tr, int a)
    {
        if (tr.GetComponent<SpriteRenderer>() is { } renderer)
            renderer.Color = renderer.Color with { A = a / 255f };
    }

    /// <summary>
    /// A new texture holding the sprite's texels; nil for a missing sprite. A sprite of a render texture has none that
    /// can be read, which is an error.
    /// </summary>
    public static Texture? TextureFromSprite(Sprite? sprite)
    {
        if (!sprite.Exists())
            return null;
        Rect rect = sprite.Rect;
        (int width, int height) = ((int)rect.Width, (int)rect.Height);
        var texture = new Texture(width, height, TextureFormat.Rgba32, mipmaps: true) { Name = sprite.Name };
        texture.SetPixels(sprite.Texture.GetPixels((int)rect.X, (int)rect.Y, width, height));
        return texture;
    }

    /// <summary>True when the object has no baked-light component: the name asks the opposite.</summary>
    public static bool HashLightMap(SceneObject gameObject) => gameObject.GetComponent<LightMap>() is null;
}
