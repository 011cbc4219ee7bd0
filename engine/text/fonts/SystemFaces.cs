using SkiaSharp;

namespace Engine;

/// <summary>The installed faces that cover Chinese and Latin. Each is opened once for the whole process.</summary>
internal static class SystemFaces
{
    private const string Family = "Noto Sans CJK SC";

    private static readonly string[] Folders =
    [
        "/usr/share/fonts/opentype/noto",
        "/usr/share/fonts/noto-cjk",
        "/usr/share/fonts/google-noto-sans-cjk-fonts",
    ];

    public static Face Regular => field ??= Open("NotoSansCJK-Regular.ttc");

    public static Face Bold => field ??= Open("NotoSansCJK-Bold.ttc");

    private static Face Open(string file)
    {
        // The file is a collection with one face for each region's forms of the characters.
        foreach (string path in Folders.Select(folder => Path.Combine(folder, file)).Where(File.Exists))
        {
            for (int index = 0; SKTypeface.FromFile(path, index) is { } typeface; index++)
            {
                using (typeface)
                {
                    if (typeface.FamilyName == Family)
                        return Face.Open(path, index);
                }
            }
        }
        throw new FileNotFoundException($"The font {Family} is missing: install the package fonts-noto-cjk.", file);
    }
}
