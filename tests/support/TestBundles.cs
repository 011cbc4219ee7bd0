using System.Text;

namespace Testing;

/// <summary>Plain bundles built in memory. For more than one asset, use a <see cref="BundleWriter"/> directly.</summary>
public static class TestBundles
{
    public static byte[] Text(string path, string text) =>
        new BundleWriter().AddText(path, Encoding.UTF8.GetBytes(text)).ToArray();

    public static byte[] Template(string path, string json = "{}") => new BundleWriter().AddTemplate(path, json).ToArray();

    public static byte[] Scene(string path, string json = "{}") => new BundleWriter().AddScene(path, json).ToArray();

    /// <summary>The manifest's bundle, from each bundle's name and its direct dependencies.</summary>
    public static byte[] Manifest(params (string Bundle, string[] Needs)[] bundles) =>
        new BundleWriter().AddManifest(new BundleManifest(bundles.ToDictionary())).ToArray();

    /// <summary>Gives the running application's package these built-in resources. Call it before the first load.</summary>
    public static void InstallBuiltIn(BundleWriter resources) =>
        File.WriteAllBytes(Path.Combine(App.PackagePath, BuiltIn.FileName), resources.ToArray());
}
