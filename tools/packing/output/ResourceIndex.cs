using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Core;
using Core.AssetLoader;

namespace Tools.Packing;

/// <summary>The list of all resources, and the resource version that stands for it.</summary>
internal static class ResourceIndex
{
    private const string VersionKey = "RESOURCE_VERSION";

    /// <summary>Rows of path, short digest, size, kind and SHA-256.</summary>
    public static byte[] Write(IEnumerable<Resource> resources) =>
        CsvRows.Write(resources.OrderBy(resource => resource.Path, StringComparer.Ordinal).Select(Row));

    public static Resource VersionFile(int version) =>
        new(PathTools.ResVersionFileName, Encoding.UTF8.GetBytes($"{VersionKey}={version}\n"));

    /// <summary>
    /// The previous output's version, plus one when a client of that version would have files to fetch.
    /// </summary>
    public static int NextVersion(OutputTree output, IEnumerable<Resource> resources)
    {
        byte[]? versionFile = output.Previous(OutputTree.Cdn + PathTools.ResVersionFileName);
        if (!int.TryParse(KeyFile.Read(versionFile, VersionKey), CultureInfo.InvariantCulture, out int previous))
            return 1;

        byte[] index = output.Previous(OutputTree.Cdn + PathTools.UpdateFileListName) ?? [];
        return Math.Max(1, ListTheSame(index, Write(resources)) ? previous : previous + 1);
    }

    /// <summary>Whether a client with the one index has nothing to fetch from the other.</summary>
    public static bool ListTheSame(byte[] one, byte[] other) =>
        Fetchable(CsvRows.Read(one)).SetEquals(Fetchable(CsvRows.Read(other)));

    private static HashSet<string> Fetchable(IEnumerable<string[]> rows) =>
    [
        .. rows.Where(row => row[0] != AppSettings.Path && row[0] != PathTools.ResVersionFileName)
            .Select(row => string.Join('\n', row)),
    ];

    private static string[] Row(Resource resource) =>
    [
        resource.Path, resource.Digest, $"{resource.Bytes.Length}", $"{(int)AssetLoadMgr.GetResType(resource.Path)}",
        Convert.ToHexStringLower(SHA256.HashData(resource.Bytes)),
    ];
}
