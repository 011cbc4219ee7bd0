using System.Diagnostics;
using Game.Tests;

namespace Bench;

/// <summary>
/// The real executable on the sample: the first frame within 1 s of the process's start, the scripts running within
/// 1.5 s of the movie's end when nothing is to be updated, and at most 350 MB resident.
/// </summary>
public sealed class StartUp : IMeasurement
{
    public IEnumerable<string> Take()
    {
        using var boot = new TestBoot(wholeSample: true);
        boot.Publish();
        foreach (string run in new[] { "first start", "second start", "third start" })
        {
            var watch = Stopwatch.StartNew();
            using var game = new ChildProcess(
                Repository.Executable("Stellvane.Desktop"),
                ["--package", boot.Package, "--data", boot.Data, "--headless"]);

            double splash = SecondsAt("Goto State HealthSplashState");
            double movieEnd = SecondsAt(", duration:");
            double main = SecondsAt("Goto State GameMainState");
            Thread.Sleep(TimeSpan.FromSeconds(2));
            using var process = Process.GetProcessById(game.Id);
            yield return $"{run}: two frames drawn after {splash:F2} s, from the movie's end to the scripts " +
                $"{main - movieEnd:F2} s, at most {process.PeakWorkingSet64 >> 20} MB resident";

            double SecondsAt(string line)
            {
                game.WaitForLine(line);
                return watch.Elapsed.TotalSeconds;
            }
        }
    }
}
