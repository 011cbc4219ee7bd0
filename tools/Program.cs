using System.CommandLine;

namespace Tools;

internal static class Program
{
    private static int Main(string[] args) =>
        new RootCommand("Stellvane's tools") { new PackCommand() }.Parse(args).Invoke();
}
