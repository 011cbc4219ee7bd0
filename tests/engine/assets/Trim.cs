namespace Engine.Tests;

/// <summary>Settings with a number, a texture and a list of records.</summary>
public sealed class Trim : SettingsAsset
{
    public float Width = 1;
    public Texture? Pattern;
    public List<Stripe> Stripes = [];
}

[Saved]
public struct Stripe
{
    public Color Color;
    public Rect Area;
}
