using System.CommandLine;
using Core;
using Tools.Packing;
using Tools.Services;

namespace Tools;

/// <summary>
/// Packs the content into the data folder and runs the game on it, with the local services for as long as it runs.
/// </summary>
internal sealed class RunCommand : ToolCommand
{
    /// <summary>The pack's output, within the data folder.</summary>
    private const string PackFolder = "sample";

    /// <summary>Signs the sample's file lists, so that the game can take an update of them. In the pack's folder.
    /// </summary>
    private const string SigningKeyFile = "signing-key.pem";

    private readonly Option<string[]> _overlays = OverlayOption();

    private readonly Option<string> _data = new("--data")
    {
        Description = "The persistent data folder",
        HelpName = "DIR",
        DefaultValueFactory = _ => DataFolder.Default,
    };

    public RunCommand() : base("run", "Packs, serves and runs the sample; other options are the game's")
    {
        Add(_data);
        Add(_overlays);
        TreatUnmatchedTokensAsErrors = false;
    }

    protected override int Run(ParseResult line)
    {
        // The game's own options are refused before anything is packed.
        if (GameProcess.Check(line.UnmatchedTokens) is var refused and not 0)
            return refused;
        string data = Path.GetFullPath(line.GetRequiredValue(_data));
        var options = new PackOptions
        {
            Sources = [Checkout.Content, .. line.GetValue(_overlays) ?? []],
            Output = Path.Combine(data, PackFolder),
            SigningKeyFile = Path.Combine(data, PackFolder, SigningKeyFile),
            OffersPackage = false,
        };

        // The game takes the first claim over. The second keeps another run from packing in the moment between.
        using IDisposable instance = DataFolder.Claim(data);
        using IDisposable launcher = DataFolder.Claim(data, "launcher");
        using var services = new LocalServices(options.Output);
        PackResult pack = Pack(services.Configure(options));
        ForgetOtherResources(data, pack);
        instance.Dispose();

        return GameProcess.Run(["--data", data, "--package", pack.PackageFolder, .. line.UnmatchedTokens]);
    }

    /// <summary>
    /// The shell trusts its writable copy unless the package's version is higher, which says nothing when another
    /// package has used the folder. Without its version file, the shell starts over from the package.
    /// </summary>
    private static void ForgetOtherResources(string data, PackResult pack)
    {
        string writable = Path.Combine(data, Constants.WritePath);
        bool isOfThisPack = !File.Exists(Path.Combine(writable, PathTools.RemoteUpdateFileListName))
            && ResourceIndex.ListTheSame(IndexIn(writable), IndexIn(pack.CdnFolder));
        if (!isOfThisPack)
            FileTools.DeleteSafely(Path.Combine(writable, PathTools.ConfigPathName, PathTools.ResVersionFileName));
    }

    private static byte[] IndexIn(string folder) =>
        FileTools.GetFileBuff(Path.Combine(folder, PathTools.UpdateFileListName)) ?? [];
}
