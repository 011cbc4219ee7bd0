namespace Engine;

/// <summary>Sprites by name that share a few large textures, and so are drawn together.</summary>
public sealed class SpriteAtlas(IEnumerable<Sprite> sprites) : Asset
{
    private readonly Dictionary<string, Sprite> _sprites = sprites.ToDictionary(sprite => sprite.Name);

    /// <summary>How many sprites it holds.</summary>
    public int SpriteCount => _sprites.Count;

    /// <summary>
    /// A new copy on each call, which is the caller's to destroy. Nil when no sprite has exactly that name.
    /// </summary>
    public Sprite? GetSprite(string? name) => name is null ? null : _sprites.GetValueOrDefault(name)?.Copy();

    protected override void Release() => _sprites.Clear();
}
