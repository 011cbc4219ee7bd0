using System.Diagnostics.CodeAnalysis;

namespace Core;

// Resource paths as plain text. Stored names were built by these rules, so they must not follow System.IO.Path's:
// a dot in a folder name counts, and a dot or slash in first place does not.
public static partial class FileTools
{
    /// <summary>
    /// The extension with its last dot, such as ".png"; "" when there is no dot, or the last one is first or last, and
    /// for nil. A dot in a folder's name counts: "a.b/c" gives ".b/c".
    /// </summary>
    public static string GetExtension(string? fullName)
    {
        int dot = fullName.AsSpan().LastIndexOf('.');
        return dot > 0 && dot < fullName!.Length - 1 ? fullName[dot..] : "";
    }

    /// <summary>
    /// The path without what follows its last dot, even in a folder's name ("a.b/c" gives "a"); a dot in first place is
    /// not one. Nil for nil.
    /// </summary>
    [return: NotNullIfNotNull(nameof(fullName))]
    public static string? EraseExtension(string? fullName) =>
        fullName?.LastIndexOf('.') is > 0 and int dot ? fullName[..dot] : fullName;

    /// <summary>
    /// What follows the last "/"; the whole path without one, or when it is in first place. Nil for nil.
    /// </summary>
    [return: NotNullIfNotNull(nameof(fullPath))]
    public static string? GetFileName(string? fullPath) =>
        fullPath?.LastIndexOf('/') is > 0 and int slash ? fullPath[(slash + 1)..] : fullPath;

    /// <summary>
    /// The path up to and with its last "/"; the whole path without one, or when it is in first place. Nil for nil.
    /// </summary>
    [return: NotNullIfNotNull(nameof(fullName))]
    public static string? EraseFileName(string? fullName) =>
        fullName?.LastIndexOf('/') is > 0 and int slash ? fullName[..(slash + 1)] : fullName;

    /// <summary>
    /// Appends with one slash between, also when the second path starts with one: "a" and "/b" give "a/b". An empty
    /// first path gives the second without its leading slash, an empty second the first with a closing one, and two
    /// empty paths give "". Nil is an error that names the argument.
    /// </summary>
    public static string CombinePath(string path1, string path2) =>
        string.Concat(path1, path1 is "" or [.., '/'] ? "" : "/", path2.AsSpan(path2.StartsWith('/') ? 1 : 0));

    /// <summary>
    /// Joins the paths in turn as CombinePath joins two: ("a", "b", "c") gives "a/b/c", ("a/", "/b") gives "a/b", and
    /// an empty path among them adds nothing, so ("a", "", "c") gives "a/c". A single path comes back with a closing
    /// slash unless it is empty or ends in one already ("a" gives "a/", "" gives ""), and none gives "". Nil among
    /// them is an error that names the argument.
    /// </summary>
    public static string CombinePaths(params string[] values) => values switch
    {
        [] => "",
        [string only] => CombinePath(only, ""),
        _ => values.Aggregate(CombinePath),
    };

    /// <summary>
    /// Whether the character separates folders or a drive: "/", and on Windows also "\" and ":". A text of other than
    /// one character is an error.
    /// </summary>
    public static bool IsRootChar(char c) =>
        c == Path.DirectorySeparatorChar || c == Path.AltDirectorySeparatorChar || c == Path.VolumeSeparatorChar;

    /// <summary>
    /// The two paths with one "/" between: Join("a", "b") and Join("a/", "b") give "a/b". Unlike in
    /// <see cref="CombinePath"/>, a rooted second path ("/b") replaces the first. A nil or empty path gives the other,
    /// and two give "".
    /// </summary>
    public static string Join(string? path1, string? path2)
    {
        if (string.IsNullOrEmpty(path1))
            return path2 ?? "";
        if (string.IsNullOrEmpty(path2))
            return path1;
        if (IsRootChar(path2[0]))
            return path2;
        return IsRootChar(path1[^1]) ? path1 + path2 : path1 + "/" + path2;
    }

    /// <summary>The path with every "\" turned into "/"; "" for nil.</summary>
    public static string NormPath(string? path) => path?.Replace('\\', '/') ?? "";

    /// <summary>
    /// The place of the last "@" in the path's last segment, counted from 0 ("a@b" gives 1); -1 when it has none, and
    /// for nil.
    /// </summary>
    public static int LastIndexOfExtensionAt(string? path)
    {
        int index = path.AsSpan().LastIndexOfAny('@', '/', '\\');
        return index >= 0 && path![index] == '@' ? index : -1;
    }

    /// <summary>
    /// Splits "name@digest", whose digest is the four characters after the last "@" of the last segment: true,
    /// "ui/title" and "1a2b" for "ui/title@1a2b". False and two empty strings for any other text, nil included. The
    /// extension must have been erased already.
    /// </summary>
    public static bool ExtractLocalNameAndDigest(string? localNameWithDigest, out string localName, out string digest)
    {
        int at = LastIndexOfExtensionAt(localNameWithDigest);
        bool found = at > 0 && localNameWithDigest!.Length == at + 1 + Md5Tools.AssetDigestLength;
        localName = found ? localNameWithDigest![..at] : "";
        digest = found ? localNameWithDigest![(at + 1)..] : "";
        return found;
    }
}
