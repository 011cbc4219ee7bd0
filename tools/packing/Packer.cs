using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Core;

namespace Tools.Packing;

/// <summary>
/// Turns content folders into the package and the CDN tree that the shell reads; docs/content.md describes both ends.
/// Everything is made in memory first, so a refused pack leaves the previous output as it was.
/// </summary>
public sealed class Packer
{
    private static readonly string[] ProcessedFolders = [LuaBundles.Folder, DataFiles.Folder, "assets/", "builtin/"];

    private readonly PackOptions _options;
    private readonly Version _appVersion;
    private readonly OutputTree _output;
    private readonly List<string> _warnings = [];

    private Packer(PackOptions options)
    {
        if (options.ResVersion <= 0)
            throw new PackException("The resource version must be above 0.");
        // The version file's name is major x 100 + minor.
        if (!Version.TryParse(options.AppVersion, out Version? version) || version.Minor > 99 || version.Major > 9999)
            throw new PackException($"'{options.AppVersion}' is not an application version such as 1.0.0 or 12.99.");
        (_options, _appVersion, _output) = (options, version, new OutputTree(options.Output));
    }

    /// <exception cref="PackException">The input is faulty, or a file cannot be read or written.</exception>
    public static PackResult Pack(PackOptions options)
    {
        // The templates name the game's components as well as the engine's.
        ComponentTypes.Register(typeof(Core.DebugLogger).Assembly);
        ComponentTypes.Register(typeof(Game.Lua.LuaBinder).Assembly);
        try
        {
            return new Packer(options).Run();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new PackException(error.Message);
        }
    }

    private PackResult Run()
    {
        var content = new ContentFiles(_options.Sources, _output);
        using RSA? signingKey = _options.SigningKeyFile is { } keyFile ? SigningKey.Open(keyFile) : null;
        using RSA? nextKey = _options.NextSigningKeyFile is { } nextFile ? SigningKey.Open(nextFile) : null;
        var settings = new AppSettings(content.Find(AppSettings.Path), _options, [signingKey, nextKey]);
        var bundles = new AssetBundles(content, new ImportCache(_output));
        var lists = new BundleLists(content, bundles, _warnings);

        List<Resource> resources =
        [
            .. bundles.Resources.Select(
                bundle => bundle with { IsInPackage = lists.Ships(bundle, settings.SubPackage) }),
            .. LuaBundles.Build(content),
            .. DataFiles.Build(content, [settings.File, .. lists.Files]),
        ];
        int resVersion = _options.ResVersion ?? ResourceIndex.NextVersion(_output, resources);
        resources.Add(ResourceIndex.VersionFile(resVersion));

        _output.Add(OutputTree.Package + AppPackage.VersionFileName, Encoding.UTF8.GetBytes(_appVersion.ToString()));
        _output.Add(OutputTree.PackageFiles + BuiltIn.FileName, bundles.BuiltIn);
        resources.ForEach(AddResource);
        foreach (SourceFile file in content.All.Where(IsLoose))
            _output.Add(OutputTree.PackageFiles + file.Path, file.Read(), file);

        byte[] index = ResourceIndex.Write(resources);
        _output.Add(OutputTree.PackageFiles + PathTools.UpdateFileListName, index);
        // The package's own statement, so that from its first start it takes only statements for this application.
        byte[]? statement = signingKey is null
            ? null
            : ReleaseStatement.Sign(resVersion, index, signingKey, settings.ReleaseScope);
        if (statement is not null)
            _output.Add(OutputTree.PackageFiles + PathTools.UpdateFileListSignatureName, statement);
        string? packageUrl = signingKey is null || !_options.OffersPackage
            ? null
            : settings.CdnUrl + AddSignedPackage(signingKey);

        // Last, so that a client of a live CDN never learns of files that are not there yet. The statement binds the
        // version to the list and to this application, so that no CDN can hand out an older release as a newer one,
        // nor another application's as this one's. Clients of the time before that read the form that names none.
        if (signingKey is not null)
        {
            _output.Add(OutputTree.Cdn + PathTools.ReleaseStatementName, statement!);
            _output.Add(
                OutputTree.Cdn + PathTools.UpdateFileListSignatureName,
                ReleaseStatement.Sign(resVersion, index, signingKey));
        }
        _output.Add(OutputTree.Cdn + PathTools.UpdateFileListName, index);
        _output.Add(OutputTree.Cdn + UpdateInformation.Path, UpdateInformation.Write(content, _appVersion, packageUrl));
        AddVersionFiles(resVersion, settings.CdnUrl, packageUrl);

        return new PackResult(
            _output.FullPath(OutputTree.Package), _output.FullPath(OutputTree.Cdn), settings.CdnUrl, resVersion,
            _output.Write(), _warnings);
    }

    private static bool IsLoose(SourceFile file) =>
        file.IsUnder(DataFiles.Folder) ? !DataFiles.IsResource(file) : !ProcessedFolders.Any(file.IsUnder);

    private void AddResource(Resource resource)
    {
        string onCdn = OutputTree.Cdn + resource.StoredName;
        if (resource.StoredName != resource.Path && _output.Previous(onCdn)?.SequenceEqual(resource.Bytes) == false)
            _warnings.Add(
                $"{resource.Path} changed but kept its short digest, so clients may miss it. Change it once more.");

        _output.Add(onCdn, resource.Bytes);
        if (resource.IsInPackage)
            _output.Add(OutputTree.PackageFiles + resource.StoredName, resource.Bytes);
    }

    /// <returns>Its name on the CDN.</returns>
    private string AddSignedPackage(RSA key)
    {
        string name = $"stellvane-{_appVersion}.apk";
        _output.Add(OutputTree.Cdn + name, AppPackage.Sign(_output.Under(OutputTree.Package), key));
        return name;
    }

    /// <summary>
    /// A client asks for the file of its own application version. Those of the earlier minor versions, and of whatever
    /// was packed here before, tell it that it needs the new package.
    /// </summary>
    private void AddVersionFiles(int resVersion, string cdnUrl, string? packageUrl)
    {
        byte[] file = KeyFile.With("", new Dictionary<string, string>
        {
            ["APP_VERSION"] = _appVersion.ToString(),
            ["RES_VERSION"] = resVersion.ToString(CultureInfo.InvariantCulture),
            ["UPDATE_URL"] = cdnUrl,
            ["APK_URL"] = packageUrl ?? "",
            ["APK_TYPE"] = $"{UpdateInformation.InApplication}",
        }.Concat(_options.VersionKeys));

        IEnumerable<string> names = Enumerable.Range(_appVersion.Major * 100, _appVersion.Minor + 1)
            .Select(number => $"{PathTools.PlatformResFolder}{number}.cfg")
            .Union(_output.PreviousNames(OutputTree.Cdn, $"{PathTools.PlatformResFolder}*.cfg"));
        foreach (string name in names)
            _output.Add(OutputTree.Cdn + name, file);
    }
}
