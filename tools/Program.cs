using System.CommandLine;

namespace Tools;

internal static class Program
{
    private static int Main(string[] args)
    {
        ParseResult line = new RootCommand("Stellvane's tools")
        {
            new RunCommand(), new PackCommand(), new ServeCommand(), new ArtCommand(),
        }.Parse(args);
        if (line.Errors.Count == 0)
            return line.Invoke();
        // One line, before any work: the usage is a call of ./stellvane help away.
        Console.Error.WriteLine($"stellvane: {line.Errors[0].Message} See ./stellvane help.");
        return 1;
    }
}
