using System.CommandLine;
using Tools.Art;

namespace Tools;

/// <summary>Makes the sample's generated pictures and sounds again. The results are committed.</summary>
internal sealed class ArtCommand : ToolCommand
{
    /// <summary>Each writes its files under the content folder that it is given.</summary>
    private static readonly Dictionary<string, Action<string>> Makers = new()
    {
        ["boot"] = BootArt.Write,
        ["movie"] = StartMovie.Write,
        ["sample"] = SampleArt.Write,
        ["sounds"] = ButtonSounds.Write,
    };

    private readonly Argument<string[]> _names = new("NAME") { Description = "What to make (default: everything)" };

    public ArtCommand() : base("art", "Generates the art and sound in content/") =>
        Add(_names.AcceptOnlyFromAmong([.. Makers.Keys]));

    protected override int Run(ParseResult line)
    {
        foreach (string name in line.GetValue(_names) is [_, ..] names ? names : [.. Makers.Keys])
            Makers[name](Checkout.Content);
        return 0;
    }
}
