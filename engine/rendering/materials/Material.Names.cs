namespace Engine;

public sealed partial class Material
{
    /// <summary>Whether the shader declares a property of this name.</summary>
    public bool HasProperty(string name) => HasProperty(PropertyIds.Of(name));

    /// <summary>
    /// A number property: the material's own value, else the shader's default, else 0. A colour or vector property
    /// reads as its first part.
    /// </summary>
    public float GetFloat(string name) => GetFloat(PropertyIds.Of(name));

    /// <summary>
    /// A number property, as GetFloat reads it, with its fraction dropped: 2.75 reads 2, -2.75 reads -2.
    /// </summary>
    public int GetInt(string name) => GetInt(PropertyIds.Of(name));

    /// <summary>
    /// A colour property: the material's own value, else the shader's default, else all zero. A number property reads
    /// as (n, 0, 0, 0).
    /// </summary>
    public Color GetColor(string name) => GetColor(PropertyIds.Of(name));

    /// <summary>A vector property: the material's own value, else the shader's default, else all zero.</summary>
    public Vector4 GetVector(string name) => GetVector(PropertyIds.Of(name));

    /// <summary>The texture set for a property; nil when none is, or it was destroyed.</summary>
    public Texture? GetTexture(string name) => GetTexture(PropertyIds.Of(name));

    /// <summary>How many times a texture property's picture repeats across the surface; (1, 1) unless set.</summary>
    public Vector2 GetTextureScale(string name) => GetTextureScale(PropertyIds.Of(name));

    /// <summary>Where a texture property's picture starts, as a fraction of it; (0, 0) unless set.</summary>
    public Vector2 GetTextureOffset(string name) => GetTextureOffset(PropertyIds.Of(name));

    /// <summary>
    /// Sets a number property. A name that the shader lacks is kept for a later shader and draws nothing. On a colour
    /// or vector property it leaves (value, 0, 0, 0).
    /// </summary>
    public void SetFloat(string name, float value) => SetFloat(PropertyIds.Of(name), value);

    /// <summary>Sets a number property from an integer; it is stored as a number.</summary>
    public void SetInt(string name, int value) => SetInt(PropertyIds.Of(name), value);

    /// <summary>
    /// Sets a colour property, with 1 as full intensity. A name that the shader lacks is kept for a later shader and
    /// draws nothing.
    /// </summary>
    public void SetColor(string name, Color value) => SetColor(PropertyIds.Of(name), value);

    /// <summary>
    /// Sets a vector property. A name that the shader lacks is kept for a later shader and draws nothing.
    /// </summary>
    public void SetVector(string name, Vector4 value) => SetVector(PropertyIds.Of(name), value);

    /// <summary>
    /// Sets a texture property; nil clears it. Without a texture, or with one destroyed later, the shader samples the
    /// plain white, gray, clear or black that it declares there.
    /// </summary>
    public void SetTexture(string name, Texture? value) => SetTexture(PropertyIds.Of(name), value);

    /// <summary>
    /// Sets an array property by name, in place of what was set there; the numbers are copied, so later changes to the
    /// list do not count. When drawn, numbers beyond the shader's array are left out, and those it lacks are 0.
    /// </summary>
    public void SetFloatArray(string name, ReadOnlySpan<float> values) => SetFloatArray(PropertyIds.Of(name), values);

    /// <summary>Sets how many times a texture property's picture repeats across the surface.</summary>
    public void SetTextureScale(string name, Vector2 scale) => SetTextureScale(PropertyIds.Of(name), scale);

    /// <summary>Sets where a texture property's picture starts, as a fraction of it.</summary>
    public void SetTextureOffset(string name, Vector2 offset) => SetTextureOffset(PropertyIds.Of(name), offset);
}
