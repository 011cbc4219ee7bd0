namespace Engine;

/// <summary>Sprites by name that share a few large textures, and so are drawn together.</summary>
public sealed class SpriteAtlas(IEnumerable<Sprite> sprites) : Asset
{
    private readonly Dictionary<string, Sprite> _sprites = sprites.ToDictionary(sprite => sprite.Name);

    /// <summary>How many sprites it holds.</summary>
    public int SpriteCount => _sprites.Count;

    /// <summary>
    /// The sprite of that name, as a new copy named with "(Clone)" after it on each call, which is the caller's to
    /// destroy. Nil for nil, and when no sprite has exactly that name, case included.
    /// </summary>
    public Sprite? GetSprite(string? name) => name is null ? null : _sprites.GetValueOrDefault(name)?.Copy();

    protected override void Release() => _sprites.Clear();
}
