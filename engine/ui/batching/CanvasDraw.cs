using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>A run of a canvas's vertices that one draw call covers.</summary>
internal struct CanvasDraw(Material? material, SoftMask? mask, int start, bool isLarge)
{
    /// <summary>
    /// The default shader picks among so many textures, which lets images and text interleave freely.
    /// </summary>
    private const int MostTextures = 4;

    private const int Untextured = -1;

    private static readonly int[] TextureIds =
        [.. new[] { "_MainTex", "_Texture1", "_Texture2", "_Texture3" }.Select(Shader.PropertyId)];

    private static readonly int MaskTextureId = Shader.PropertyId("_SoftMaskTex");
    private static readonly int MaskPlacementId = Shader.PropertyId("_SoftMaskTex" + Shader.PlacementSuffix);
    private static readonly int MaskAreaId = Shader.PropertyId("_SoftMaskArea");

    private static readonly PropertySet Textures = new();

    /// <summary>By texture count, unmasked and then masked.</summary>
    private static readonly Material?[] Defaults = new Material?[(MostTextures + 1) * 2];

    private TextureSlots _textures;
    private int _textureCount;

    /// <summary>Null for the default one.</summary>
    public Material? Material { get; } = material;

    /// <summary>Only with the default material.</summary>
    public SoftMask? Mask { get; } = mask;

    /// <summary>
    /// A draw of large graphics keeps to one texture: for their many pixels, choosing costs more than a call.
    /// </summary>
    public bool IsLarge { get; } = isLarge;

    public int Length { get; set; }

    /// <summary>The slot that holds the texture, taking a free one if need be; null when there is no room.</summary>
    public int? Admit(Texture? texture)
    {
        if (texture is null && Material is null)
            return Untextured;
        for (int slot = 0; slot < _textureCount; slot++)
        {
            if (_textures[slot] == texture)
                return slot;
        }
        if (_textureCount == (Material is null && !IsLarge ? MostTextures : 1))
            return null;
        _textures[_textureCount] = texture;
        return _textureCount++;
    }

    public readonly void Draw(Painter painter, Mesh mesh, in Matrix4x4 toWorld)
    {
        for (int slot = 0; slot < _textureCount && Material is null; slot++)
            Textures.SetTexture(TextureIds[slot], _textures[slot]);
        SoftMask? mask = Mask.OrNull();
        if (mask is not null)
        {
            Rect part = mask.TextureRect;
            Textures.SetTexture(MaskTextureId, mask.Texture);
            Textures.SetVector(MaskPlacementId, new Vector4(part.Width, part.Height, part.X, part.Y));
            Textures.SetVector(MaskAreaId, mask.CanvasArea);
        }
        painter.Draw(new DrawCall(mesh, Material ?? DefaultFor(_textureCount, mask is not null))
        {
            Model = toWorld,
            Indices = (start / 4 * 6, Length / 4 * 6),
            Texture = _textures[0],
            Properties = Textures,
        });
        Textures.Clear();
    }

    private static Material DefaultFor(int textureCount, bool masked)
    {
        int index = textureCount + (masked ? MostTextures + 1 : 0);
        if (Defaults[index] is { IsDestroyed: false } kept)
            return kept;
        Material material = StockAssets.Keep(new Material(Shader.Find("Engine/Canvas")!));
        foreach (string keyword in material.Shader.Keywords.Take(textureCount))
            material.EnableKeyword(keyword);
        if (masked)
            material.EnableKeyword("SOFT_MASK");
        return Defaults[index] = material;
    }

    [InlineArray(MostTextures)]
    private struct TextureSlots
    {
        private Texture? _first;
    }
}
