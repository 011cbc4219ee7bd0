/*
 * Times packing the sample through the command-line tool, then packing with 3,000 generated files
 * through Packer within this process, so only the first group includes a process start. Each group
 * packs to one output repeatedly, which makes its first run the full one and the later ones
 * repeats over unchanged sources. Results are yielded lazily, so the work happens as the caller
 * enumerates, and the temporary folder is disposed when that enumeration ends.
 */
using System.Diagnostics;
using Tools;
using Tools.Packing;

namespace Bench;

/// <summary>Packing the unchanged sample again should take under a second, the start of the process included.</summary>
public sealed class Packing : IMeasurement
{
    public IEnumerable<string> Take()
    {
        using var folder = new TempFolder();
        foreach (string state in new[] { "first pack", "unchanged", "unchanged" })
            yield return $"sample by the command, {state}: {Seconds(() => RunCommand(folder.PathOf("sample"))):F2} s";

        MakeLargeOverlay(folder);
        string[] sources = [Checkout.Content, folder.PathOf("large")];
        var large = new PackOptions { Sources = sources, Output = folder.PathOf("out") };
        foreach (string state in new[] { "first pack", "unchanged" })
            yield return $"with 3,000 more files, {state}: {Seconds(() => Packer.Pack(large)):F2} s";
    }

    private static void RunCommand(string output)
    {
        string executable = Repository.Executable("Stellvane.Tools");
        using Process tool = Process.Start(
            new ProcessStartInfo(executable, ["pack", "--out", output]) { RedirectStandardOutput = true })!;
        tool.WaitForExit();
        if (tool.ExitCode != 0)
            throw new InvalidOperationException("The sample does not pack.");
    }

    private static void MakeLargeOverlay(TempFolder folder)
    {
        var random = new Random(1);
        var image = new Texture(64, 64);
        for (int i = 0; i < 1000; i++)
        {
            // Integer division puts 100 images in each of ten atlases: image 250 goes to
            // Many/Set2.spriteatlas, and prefab 250 refers to it as Many/Set2.spriteatlas#250.
            string atlas = $"Many/Set{i / 100}.spriteatlas";
            random.NextBytes(image.EditRows(0, image.Height));
            folder.Write($"large/assets/{atlas}/{i}.png", image.EncodeToPng());
            folder.Write($"large/assets/Many/{i}.prefab",
                $$"""{ "components": { "Image": { "sprite": { "asset": "{{atlas}}#{{i}}" } } } }""");
            // The number in the function body makes each script's text different.
            string script = string.Concat(Enumerable.Repeat($"function f(a) return a + {i} end\n", 200));
            folder.Write($"large/lua/many/{i}.lua", script);
        }
    }

    private static double Seconds(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }
}
