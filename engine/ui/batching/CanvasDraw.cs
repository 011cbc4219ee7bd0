using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>A run of a canvas's vertices that one draw call covers.</summary>
internal struct CanvasDraw(Material? material, int start)
{
    /// <summary>The default shader picks among so many textures, which lets images and text interleave freely.</summary>
    public const int MostTextures = 4;

    private TextureSlots _textures;

    /// <summary>Null for the default one.</summary>
    public Material? Material { get; } = material;

    public int Start { get; } = start;

    public int Length { get; set; }

    public int TextureCount { get; private set; }

    /// <summary>Null stands for plain white.</summary>
    public readonly Texture? TextureAt(int slot) => _textures[slot];

    /// <summary>The slot that holds the texture, taking a free one if need be; -1 when there is no room.</summary>
    public int Admit(Texture? texture)
    {
        for (int slot = 0; slot < TextureCount; slot++)
        {
            if (_textures[slot] == texture)
                return slot;
        }
        if (TextureCount == (Material is null ? MostTextures : 1))
            return -1;
        _textures[TextureCount] = texture;
        return TextureCount++;
    }

    [InlineArray(MostTextures)]
    private struct TextureSlots
    {
        private Texture? _first;
    }
}
