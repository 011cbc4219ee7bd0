using System.Text;

namespace Testing;

/// <summary>
/// Plain bundles built in memory. For more than one asset, use a <see cref="BundleWriter"/> directly.
/// </summary>
public static class TestBundles
{
    public static byte[] Text(string path, string text) =>
        new BundleWriter().AddText(path, Encoding.UTF8.GetBytes(text)).ToArray();

    public static byte[] Template(string path, string json = "{}") =>
        new BundleWriter().AddTemplate(path, json).ToArray();

    public static byte[] Scene(string path, string json = "{}") => new BundleWriter().AddScene(path, json).ToArray();

    /// <summary>A texture of one colour and a sprite for each name, or one that is named after the file.</summary>
    public static byte[] Image(string path, params string[] sprites) => new BundleWriter()
        .AddImage(
            path,
            Png(Color.White),
            new TextureSettings(),
            Layouts(sprites is [] ? [Path.GetFileNameWithoutExtension(path)] : sprites))
        .ToArray();

    public static byte[] Atlas(string path, params string[] sprites) =>
        new BundleWriter().AddAtlas(path, new TextureSettings(), (Png(Color.White), Layouts(sprites))).ToArray();

    public static byte[] Png(Color color, int width = 4, int height = 4)
    {
        var texture = new Texture(width, height);
        texture.SetPixels([.. Enumerable.Repeat((Color32)color, width * height)]);
        return texture.EncodeToPng();
    }

    /// <summary>The manifest's bundle, from each bundle's name and its direct dependencies.</summary>
    public static byte[] Manifest(params (string Bundle, string[] Needs)[] bundles) =>
        new BundleWriter().AddManifest(new BundleManifest(bundles.ToDictionary())).ToArray();

    /// <summary>
    /// Gives the running application's package these built-in resources. Call it before the first load.
    /// </summary>
    public static void InstallBuiltIn(BundleWriter resources) =>
        File.WriteAllBytes(Path.Combine(App.PackagePath, BuiltIn.FileName), resources.ToArray());

    private static SpriteLayout[] Layouts(string[] names) =>
        [.. names.Select(name => new SpriteLayout(name, new Rect(0, 0, 4, 4), new Vector2(0.5f)))];
}
