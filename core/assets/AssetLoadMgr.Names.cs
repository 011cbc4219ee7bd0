namespace Core.AssetLoader;

// The naming rules that the packer shares with the shell.
public static partial class AssetLoadMgr
{
    private static readonly (string Folder, ResType Kind)[] KindsByFolder =
    [
        ("Datas/", ResType.Data),
        ("luapath/", ResType.Lua),
        ("shader/", ResType.Shader),
        ("packages/", ResType.Shader),
        ("skeleton/", ResType.Shader),
        ("font/", ResType.Font),
        ("banks/", ResType.Sound),
        ("uipre/", ResType.UIPrefab),
        ("uiatlas/spriteatlas/", ResType.SpriteAtlas),
        ("uiatlas/", ResType.UIAtlas),
        ("prefabs/", ResType.ModelPrefab),
        ("assets/artresources/", ResType.ModelAtlas),
        ("assets/nebrix/", ResType.ModelAtlas),
    ];

    /// <summary>
    /// The kind of the first known folder that the path contains anywhere, in exactly that letter case.
    /// </summary>
    public static ResType GetResType(string localPath)
    {
        foreach ((string folder, ResType kind) in KindsByFolder)
        {
            if (localPath.Contains(folder, StringComparison.Ordinal))
                return kind;
        }
        return ResType.Other;
    }

    /// <summary>
    /// The name a bundle is stored under, whatever its extension: "ui/a.png" becomes "ui/a@3fa2.png".
    /// </summary>
    public static string WithDigest(string path, string digest) =>
        $"{FileTools.EraseExtension(path)}@{digest}{FileTools.GetExtension(path)}";
}
