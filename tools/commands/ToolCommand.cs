/*
 * Gives commands their shared frame: the constructor sets an action that calls the derived Run and
 * returns its exit code, and the helpers supply the overlay option, packing and warnings.
 * Exceptions other than the two refusal types pass through.
 */
using System.CommandLine;
using Tools.Packing;

namespace Tools;

/// <summary>A command that answers a refusal with its message and the exit code 1.</summary>
internal abstract class ToolCommand : Command
{
    /// <summary>
    /// The lambda runs when the command is invoked, not during construction, so Run finds the
    /// derived class's fields set.
    /// </summary>
    protected ToolCommand(string name, string description) : base(name, description) => SetAction(line =>
    {
        try
        {
            return Run(line);
        }
        catch (Exception refusal) when (refusal is PackException or RefusalException)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    });

    protected static Option<string[]> OverlayOption() => new("--overlay")
    {
        Description = "A folder laid out like content/ whose files win over the sample's; may be repeated",
        HelpName = "DIR",
    };

    protected static PackResult Pack(PackOptions options)
    {
        // A refused pack throws here, so warnings are printed only for a finished one.
        PackResult result = Packer.Pack(options);
        foreach (string warning in result.Warnings)
            Warn(warning);
        return result;
    }

    protected static void Warn(string text) => Console.Error.WriteLine($"warning: {text}");

    /// <returns>The exit code.</returns>
    protected abstract int Run(ParseResult line);
}
