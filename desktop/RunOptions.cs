/*
 * Defines the command line and turns it into one immutable record for the program. Invoke declares
 * the options and an action that builds the record and passes it to the caller's function, whose
 * result becomes the exit code. Parsing happens first, and Answer invokes the action only if there
 * were no errors. Rules on single values therefore belong in the options' parsers and validators,
 * where a broken one stops the run before anything has started.
 */
using System.CommandLine;

namespace Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="LauncherPipe">Set when the tools have just packed the package, and started this process on it.</param>
internal sealed record RunOptions(
    string Data, string Package, bool Headless, int? Frames, string? Screenshot, Reachability Network, int Notch,
    string? LauncherPipe)
{
    /// <summary>Reads the arguments and runs; help and mistakes are answered without running.</summary>
    public static int Invoke(string[] arguments, Func<RunOptions, int> run)
    {
        var data = new Option<string>("--data")
        {
            Description = "The persistent data folder.",
            DefaultValueFactory = _ => DataFolder.Default,
        };
        var package = new Option<DirectoryInfo>("--package") { Description = "The packed package.", Required = true }
            .AcceptExistingOnly();
        var headless = new Option<bool>("--headless") { Description = "Draw off screen, without a window." };
        // Text that is no whole number, and 0 or less, is refused. Without the option the value is
        // null, which stays distinct from any count.
        var frames = new Option<int?>("--frames")
        {
            Description = "Quit after this many frames.",
            CustomParser = result => int.TryParse(result.Tokens.Single().Value, out int count) && count > 0
                ? count
                : Refuse<int?>(result, "--frames takes a whole number of frames above 0"),
        };
        var screenshot = new Option<string>("--screenshot") { Description = "Write the last frame to this PNG file." };
        var network = new Option<string>("--network") { Description = "The reachability to report." }
            .AcceptOnlyFromAmong("lan", "carrier", "none");
        var notch = new Option<int>("--notch")
        {
            Description = "Pretend a notch this many pixels deep along the device's top edge.",
            HelpName = "PIXELS",
        };
        // Leaving the option out gives 0, which passes; -1 is refused.
        notch.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 0)
                result.AddError("--notch takes a number of pixels from 0 up.");
        });
        // Holds the pipe handle that Launcher.Follow watches. Its presence also makes the program
        // run the given package without looking for an installed one.
        var launcher = new Option<string>("--launcher") { Hidden = true };
        var check = new Option<bool>("--check") { Description = "Only check the options.", Hidden = true };

        var command = new RootCommand("Stellvane")
        {
            data, package, headless, frames, screenshot, network, notch, launcher, check,
        };
        // With --check the action returns 0 without calling run. Mistakes never get this far, so a
        // bad option still gives 1. A missing --network falls to the last case and reports the
        // local network, as "lan" does.
        command.SetAction(given => given.GetValue(check) ? 0 : run(new RunOptions(
            FullPath(given.GetRequiredValue(data)),
            FullPath(given.GetRequiredValue(package).FullName),
            given.GetValue(headless),
            given.GetValue(frames),
            given.GetValue(screenshot),
            given.GetValue(network) switch
            {
                "none" => Reachability.None,
                "carrier" => Reachability.Carrier,
                _ => Reachability.LocalNetwork,
            },
            given.GetValue(notch),
            given.GetValue(launcher))));
        return Answer(command.Parse(arguments));
    }

    /// <summary>Runs, or answers a mistake with one line on the error output and the exit code 1.</summary>
    public static int Answer(ParseResult line)
    {
        // Only the first error is printed, which keeps the answer to one line.
        if (line.Errors.Count == 0)
            return line.Invoke();
        Console.Error.WriteLine($"stellvane: {line.Errors[0].Message} See ./stellvane help.");
        return 1;
    }

    /// <summary>
    /// The returned default only satisfies the parser's signature: the added error makes Answer
    /// stop before the action could read it.
    /// </summary>
    private static T Refuse<T>(System.CommandLine.Parsing.ArgumentResult result, string rule)
    {
        result.AddError($"{rule}, not '{result.Tokens.Single().Value}'.");
        return default!;
    }

    /// <summary>
    /// Relative paths are resolved against the working directory at the start, so "data/" in
    /// /home/x becomes "/home/x/data". A root such as "/" keeps its separator.
    /// </summary>
    private static string FullPath(string folder) => Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
}
