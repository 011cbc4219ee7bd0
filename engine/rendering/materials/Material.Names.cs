namespace Engine;

public sealed partial class Material
{
    public bool HasProperty(string name) => HasProperty(PropertyIds.Of(name));

    public float GetFloat(string name) => GetFloat(PropertyIds.Of(name));
    public int GetInt(string name) => GetInt(PropertyIds.Of(name));
    public Color GetColor(string name) => GetColor(PropertyIds.Of(name));
    public Vector4 GetVector(string name) => GetVector(PropertyIds.Of(name));
    public Texture? GetTexture(string name) => GetTexture(PropertyIds.Of(name));
    public Vector2 GetTextureScale(string name) => GetTextureScale(PropertyIds.Of(name));
    public Vector2 GetTextureOffset(string name) => GetTextureOffset(PropertyIds.Of(name));

    public void SetFloat(string name, float value) => SetFloat(PropertyIds.Of(name), value);
    public void SetInt(string name, int value) => SetInt(PropertyIds.Of(name), value);
    public void SetColor(string name, Color value) => SetColor(PropertyIds.Of(name), value);
    public void SetVector(string name, Vector4 value) => SetVector(PropertyIds.Of(name), value);
    public void SetTexture(string name, Texture? value) => SetTexture(PropertyIds.Of(name), value);
    public void SetFloatArray(string name, ReadOnlySpan<float> values) => SetFloatArray(PropertyIds.Of(name), values);
    public void SetTextureScale(string name, Vector2 scale) => SetTextureScale(PropertyIds.Of(name), scale);
    public void SetTextureOffset(string name, Vector2 offset) => SetTextureOffset(PropertyIds.Of(name), offset);
}
