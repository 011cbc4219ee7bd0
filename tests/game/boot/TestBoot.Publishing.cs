using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Core;
using Microsoft.AspNetCore.Http;
using Tools.Packing;

namespace Game.Tests;

// The publisher's side: the content, its packs, and a CDN that notes each request and can be made to misbehave.
internal sealed partial class TestBoot
{
    private static readonly Lazy<string> TestKey = new(() =>
    {
        using var key = RSA.Create(3072);
        return key.ExportPkcs8PrivateKeyPem();
    });

    private volatile Misbehaviour? _misbehaviour;
    private bool _isShipped;

    /// <summary>Keys of "app.iex" to set.</summary>
    public Dictionary<string, string> Settings { get; } = [];

    /// <summary>Keys of the CDN's version file to set.</summary>
    public Dictionary<string, string> VersionKeys { get; } = [];

    public string CdnUrl => _services.CdnUrl;

    /// <summary>Of the last pack.</summary>
    public int ResVersion { get; private set; }

    /// <summary>What the player runs: the shipped package if there is one, else that of the last pack.</summary>
    public string Package => _folder.PathOf(_isShipped ? "shipped" : "out/package");

    /// <summary>Those since the last start. The paths have no digest.</summary>
    public ConcurrentQueue<(string Path, string Query, string Range)> Requests { get; } = [];

    public string OnCdn(string name) => _folder.PathOf($"out/cdn/{name}");

    /// <summary>Adds or replaces a file of the content.</summary>
    public void Write(string path, string text) => _folder.Write($"content/{path}", text);

    public void Write(string path, byte[] bytes) => _folder.Write($"content/{path}", bytes);

    public void Delete(string path) => File.Delete(_folder.PathOf($"content/{path}"));

    /// <summary>The private key that signs every pack, made once for all tests, as that takes a while.</summary>
    public string KeyFile
    {
        get
        {
            string file = _folder.PathOf("key.pem");
            if (!File.Exists(file))
                File.WriteAllText(file, TestKey.Value);
            return file;
        }
    }

    /// <param name="signs">False makes a package that holds no key, and a file list without a signature.</param>
    public void Publish(
        string appVersion = PackOptions.DefaultAppVersion, bool offersPackage = false, bool signs = true) =>
        ResVersion = Packer.Pack(_services.Configure(new PackOptions
        {
            Sources = _sources,
            Output = _folder.PathOf("out"),
            AppVersion = appVersion,
            Settings = Settings,
            VersionKeys = VersionKeys,
            SigningKeyFile = signs ? KeyFile : null,
            OffersPackage = offersPackage,
        })).ResVersion;

    /// <summary>Signs the CDN's file list again, after a test has changed it, as the packer does.</summary>
    /// <param name="version">The release that the statement names; that of the last pack by default.</param>
    /// <param name="earlierForm">Signs the list alone, as packs did before lists came with a statement.</param>
    /// <param name="scope">What the statement is for: by default, what the player's package is.</param>
    /// <param name="unbound">Serves only the statement that names no application, as packs did before they named
    /// it.</param>
    public void SignList(
        RSA? key = null, int? version = null, bool earlierForm = false, string? scope = null, bool unbound = false)
    {
        using RSA own = RSA.Create();
        own.ImportFromPem(File.ReadAllText(KeyFile));
        byte[] list = File.ReadAllBytes(OnCdn(PathTools.UpdateFileListName));
        File.WriteAllBytes(
            OnCdn(PathTools.UpdateFileListSignatureName),
            earlierForm
                ? System.Text.Encoding.ASCII.GetBytes(PublisherSignature.Of(list, key ?? own))
                : ReleaseStatement.Sign(version ?? ResVersion, list, key ?? own));
        if (earlierForm || unbound)
        {
            File.Delete(OnCdn(PathTools.ReleaseStatementName));
            return;
        }
        scope ??= ReleaseStatement.ScopeOf(
            AppPackage.ReadSettings(Package).ReadValue("TORMEL_PROJECT_ID", "")!.Trim(), PathTools.PlatformResFolder);
        byte[] statement = ReleaseStatement.Sign(version ?? ResVersion, list, key ?? own, scope);
        File.WriteAllBytes(OnCdn(PathTools.ReleaseStatementName), statement);
    }

    /// <summary>Takes the statement out of the player's package, which is then one packed before packages held it.
    /// </summary>
    public void RemovePackagedStatement() =>
        File.Delete(Path.Combine(Package, App.PackageFolder, PathTools.UpdateFileListSignatureName));

    /// <summary>Publishes, and hands the package to the player. A start then packs nothing by itself.</summary>
    public TestBoot Ship(bool signs = true)
    {
        Publish(signs: signs);
        _isShipped = true;
        FileTools.CopyAndReplaceDirectory(_folder.PathOf("out/package"), Package);
        return this;
    }

    /// <summary>Lets a function answer the next requests for paths that begin in a certain way.</summary>
    public void Misbehave(string path, Func<HttpContext, RequestDelegate, Task> answer, int times = int.MaxValue) =>
        _misbehaviour = new Misbehaviour(path, answer) { Left = times };

    public void Behave() => _misbehaviour = null;

    [GeneratedRegex("@[0-9a-f]{4}")]
    private static partial Regex Digest();

    private Task Answer(HttpContext context, RequestDelegate next)
    {
        string path = Digest().Replace(context.Request.Path.Value![1..], "");
        Requests.Enqueue((path, context.Request.QueryString.ToString(), context.Request.Headers.Range.ToString()));
        return _misbehaviour is { } fault
            && path.StartsWith(fault.Path, StringComparison.Ordinal) && Interlocked.Decrement(ref fault.Left) >= 0
                ? fault.Answer(context, next)
                : next(context);
    }

    private sealed record Misbehaviour(string Path, Func<HttpContext, RequestDelegate, Task> Answer)
    {
        public int Left;
    }
}
