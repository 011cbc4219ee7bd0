namespace Core.AssetLoader;

/// <summary>The fourth column of the resource index. Sorted downloads fetch the lower numbers first.</summary>
public enum ResType
{
    Default = 0,
    Data = 1,
    Lua = 2,
    Shader = 3,
    Font = 4,
    Sound = 5,
    UIPrefab = 6,
    SpriteAtlas = 7,
    UIAtlas = 8,
    ModelPrefab = 9,
    ModelAtlas = 10,
    Other = 11,
}
