namespace Engine;

/// <summary>An asset is addressed by its file's path, or by "path#name" where the file gives several.</summary>
public static class AssetAddress
{
    public const char Separator = '#';

    public static string Of(string path, string name) => $"{path}{Separator}{name}";

    public static string PathOf(string address) =>
        address.IndexOf(Separator) is >= 0 and int at ? address[..at] : address;

    internal static string[] Both(string path, string name) => [path, Of(path, name)];
}
