using System.CommandLine;
using Tools.Packing;

namespace Tools;

internal sealed class PackCommand : Command
{
    private readonly Option<string> _out = new("--out")
    {
        Description = "Receives package/ (what is installed) and cdn/ (what a static web server serves)",
        HelpName = "DIR",
        Required = true,
    };

    private readonly Option<string[]> _overlays = new("--overlay")
    {
        Description = "A folder laid out like content/ whose files win over the sample's; may be repeated",
        HelpName = "DIR",
    };

    private readonly Option<int?> _resVersion = new("--res-version")
    {
        Description = "The resource version, above 0 (default: that of DIR, one higher if resources changed)",
        HelpName = "N",
    };

    private readonly Option<string> _appVersion = new("--app-version")
    {
        Description = "The application version",
        HelpName = "V",
        DefaultValueFactory = _ => PackOptions.DefaultAppVersion,
    };

    private readonly Option<string> _cdnUrl = new("--cdn-url")
    {
        Description = "Where cdn/ will be served (default: UPDATE_URL of Datas/app.iex)",
        HelpName = "URL",
    };

    public PackCommand() : base("pack", "Packs content/ and the overlays")
    {
        foreach (Option option in new Option[] { _out, _overlays, _resVersion, _appVersion, _cdnUrl })
            Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult line)
    {
        try
        {
            PackResult result = Packer.Pack(new PackOptions
            {
                Sources = [Checkout.Content, .. line.GetValue(_overlays) ?? []],
                Output = line.GetRequiredValue(_out),
                ResVersion = line.GetValue(_resVersion),
                AppVersion = line.GetRequiredValue(_appVersion),
                CdnUrl = line.GetValue(_cdnUrl),
            });
            foreach (string warning in result.Warnings)
                Console.Error.WriteLine($"warning: {warning}");
            Console.WriteLine(
                $"Packed version {result.ResVersion} for {result.CdnUrl}: {result.FilesWritten} files written.");
            return 0;
        }
        catch (PackException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
