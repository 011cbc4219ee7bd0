using Core;
using Scripting;

namespace Tools.Packing;

/// <summary>The two code bundles: every script in the one, nothing in the other.</summary>
internal static class LuaBundles
{
    public const string Folder = "lua/";

    private const string MainScript = "Main.lua";

    public static Resource[] Build(ContentFiles content)
    {
        (SourceFile File, string Name)[] scripts =
            [.. content.Under(Folder).Select(file => (file, StoredName(file.Path[Folder.Length..])))];
        if (!scripts.Any(script => script.Name == StoredName(MainScript)))
            throw new PackException($"{Folder}{MainScript}: the main script is missing.");

        using var lua = new LuaState();
        var bundle = new BundleWriter();
        List<string?> faults = [.. SourceFile.Clashes(scripts)];
        foreach ((SourceFile file, string name) in scripts)
        {
            byte[] chunk = file.Read();
            faults.Add(Check(lua, file, chunk));
            // The loader takes a chunk of under three bytes as it is, and an empty one would scramble to two.
            bundle.AddText(name, chunk is [] ? chunk : EncryptTools.EncodeFull(chunk));
        }
        PackException.ThrowIfAny(faults);

        return
        [
            Resource.OfBundle("luapath/lua_org.ab", bundle),
            Resource.OfBundle("luapath/lua_dif.ab", new BundleWriter()),
        ];
    }

    private static string StoredName(string path) => $"lua_{path.ToLowerInvariant().Replace('/', '_')}.bytes";

    private static string? Check(LuaState lua, SourceFile file, byte[] chunk)
    {
        if (!file.Path.EndsWith(".lua", StringComparison.Ordinal))
            return $"{file}: only \".lua\" files can be loaded from {Folder}; other files belong under assets/.";
        try
        {
            // Lua shortens long chunk names in its messages, so the file's name is put in front afterwards.
            lua.Compile(TextAsset.Decode(chunk), chunkName: "").Dispose();
            return null;
        }
        catch (LuaException error)
        {
            return $"{file}:{error.Message.TrimStart(':')}";
        }
    }
}
