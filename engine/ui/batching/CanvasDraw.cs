using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>A run of a canvas's vertices that one draw call covers.</summary>
internal struct CanvasDraw(Material? material, int start, bool isLarge)
{
    /// <summary>
    /// The default shader picks among so many textures, which lets images and text interleave freely.
    /// </summary>
    private const int MostTextures = 4;

    private const int Untextured = -1;

    private const string SoftMaskKeyword = "SOFT_MASK";

    private static readonly int[] TextureIds =
        [.. new[] { "_MainTex", "_Texture1", "_Texture2", "_Texture3" }.Select(Shader.PropertyId)];

    private static readonly int MaskId = Shader.PropertyId("_SoftMask");
    private static readonly int FromCanvasId = Shader.PropertyId("uSoftMaskFromCanvas");
    private static readonly int MaskUvId = Shader.PropertyId("uSoftMaskUv");
    private static readonly PropertySet Textures = new();
    private static readonly Material?[] Defaults = new Material?[2 * (MostTextures + 1)];

    private TextureSlots _textures;
    private int _textureCount;

    /// <summary>Null for the default one.</summary>
    public Material? Material { get; } = material;

    /// <summary>
    /// A draw of large graphics keeps to one texture: for their many pixels, choosing costs more than a call.
    /// </summary>
    public bool IsLarge { get; } = isLarge;

    public int Length { get; set; }

    /// <summary>What fades it; only the default material knows of masks.</summary>
    public SoftMask? Mask { get; init; }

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

    public readonly void Draw(Painter painter, Mesh mesh, Canvas canvas)
    {
        for (int slot = 0; slot < _textureCount && Material is null; slot++)
            Textures.SetTexture(TextureIds[slot], _textures[slot]);
        SoftMask? mask = Material is null ? Mask.OrNull() : null;
        if (mask is not null)
        {
            Textures.SetTexture(MaskId, mask.MaskTexture ?? Texture.White);
            Textures.SetMatrix(FromCanvasId, mask.FromCanvas(canvas));
            Rect uv = mask.UvRect;
            Textures.SetVector(MaskUvId, new Vector4(uv.X, uv.Y, uv.Width, uv.Height));
        }
        painter.Draw(new DrawCall(mesh, Material ?? DefaultFor(_textureCount, mask is not null))
        {
            Model = canvas.Transform.LocalToWorld,
            Indices = (start / 4 * 6, Length / 4 * 6),
            Texture = _textures[0],
            Properties = Textures,
        });
        Textures.Clear();
    }

    private static Material DefaultFor(int textureCount, bool masked)
    {
        int index = masked ? MostTextures + 1 + textureCount : textureCount;
        if (Defaults[index] is { IsDestroyed: false } kept)
            return kept;
        Material material = StockAssets.Keep(new Material(Shader.Find("Engine/Canvas")!));
        foreach (string keyword in material.Shader.Keywords.Take(textureCount))
            material.EnableKeyword(keyword);
        if (masked)
            material.EnableKeyword(SoftMaskKeyword);
        return Defaults[index] = material;
    }

    [InlineArray(MostTextures)]
    private struct TextureSlots
    {
        private Texture? _first;
    }
}
