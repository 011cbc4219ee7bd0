using System.CommandLine;

namespace Tools;

internal static class Program
{
    private static int Main(string[] args) =>
        new RootCommand("Stellvane's tools")
        {
            new RunCommand(), new PackCommand(), new ServeCommand(), new ArtCommand(),
        }
            .Parse(args).Invoke();
}
