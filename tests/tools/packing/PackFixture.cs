using Core;
using Core.AssetLoader;
using Tools.Packing;

namespace Tools.Tests;

/// <summary>A content folder with a main script, and the means to read its pack back as the shell does.</summary>
public abstract class PackFixture : IDisposable
{
    protected PackFixture() => Write("lua/Main.lua", "return 1");

    protected TestHost Host { get; } = new();

    protected TempFolder Folder => Host.Folder;

    /// <summary>The package lands where the running engine looks for it.</summary>
    protected PackOptions Options => new() { Sources = [Folder.PathOf("content")], Output = Folder.Root };

    public void Dispose() => Host.Dispose();

    protected void Write(string path, string text) => Folder.Write($"content/{path}", text);

    protected void Write(string path, byte[] bytes) => Folder.Write($"content/{path}", bytes);

    protected PackResult Pack(PackOptions? options = null) => Packer.Pack(options ?? Options);

    protected static List<string[]> Rows(string path) => CsvRows.Read(FileTools.GetData(path)!);

    protected static Bundle LoadBundle(string key)
    {
        string digest = Rows(PathTools.UpdateFileListName).Single(row => row[0] == key)[1];
        byte[] bytes = File.ReadAllBytes(PathTools.PackagePath + AssetLoadMgr.WithDigest(key, digest));
        Assert.True(bytes.AsSpan().StartsWith("PelmaFS"u8));
        return Bundle.Load(EncryptTools.DecodeBundle(bytes))!;
    }

    /// <summary>Each file of the package and the CDN with its digest.</summary>
    protected static string[] Snapshot(PackResult pack) =>
    [
        .. from folder in new[] { pack.PackageFolder, pack.CdnFolder }
           from file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
           select $"{Path.GetRelativePath(Path.GetDirectoryName(folder)!, file)} {Md5Tools.Md5File(file)}",
    ];
}
