/*
 * Finds the exported, concrete types of its own assembly and runs those that match the first
 * command-line argument, ignoring case. A matching measurement is created and its lines printed
 * here; other types go to BenchmarkDotNet, whose filter applies the same match to the type's name
 * joined with the method's. Both paths announce a heading, which also counts the type as run. The
 * exit code is 1 when nothing ran or a benchmark run failed.
 */
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Exporters;
using BenchmarkDotNet.Filters;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Loggers;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Perfolizer.Horology;

namespace Bench;

/// <summary>
/// Runs the benchmarks and the measurements whose full name holds the filter, and prints their tables.
/// </summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        string filter = arguments.FirstOrDefault("");
        // The benchmarks run inside this process, so static state that one leaves behind is seen
        // by the next.
        IConfig config = ManualConfig.CreateEmpty()
            .AddJob(Job.Default
                .WithToolchain(InProcessEmitToolchain.Instance)
                .WithIterationTime(TimeInterval.FromMilliseconds(100))
                .WithWarmupCount(6)
                .WithIterationCount(8))
            .AddDiagnoser(new MemoryDiagnoser(new MemoryDiagnoserConfig(displayGenColumns: false)))
            .AddColumnProvider(DefaultColumnProviders.Instance)
            .AddFilter(new SimpleFilter(benchmark =>
                Matches($"{benchmark.Descriptor.Type.FullName}.{benchmark.Descriptor.WorkloadMethod.Name}")))
            .AddLogger(NullLogger.Instance)
            .WithArtifactsPath(Repository.PathOf("artifacts/bench"))
            .WithOptions(ConfigOptions.DisableLogFile);

        int ran = 0;
        bool failed = false;
        foreach (Type type in typeof(Program).Assembly.GetExportedTypes().Where(type => !type.IsAbstract))
        {
            // A measurement that does not match goes on to the converter, which yields no cases
            // for it, so it gets no heading.
            if (type.IsAssignableTo(typeof(IMeasurement)) && Matches(type.FullName!))
            {
                Announce(type);
                foreach (string figure in ((IMeasurement)Activator.CreateInstance(type)!).Take())
                    Console.WriteLine(figure);
            }
            else if (BenchmarkConverter.TypeToBenchmarks(type, config) is { BenchmarksCases.Length: > 0 } benchmarks)
            {
                Announce(type);
                // The compound assignment does not short-circuit, so later types still run after
                // one has failed.
                failed |= !Report(benchmarks);
            }
        }
        if (ran == 0)
            Console.Error.WriteLine($"No benchmark's name holds '{filter}'.");
        return failed || ran == 0 ? 1 : 0;

        bool Matches(string name) => name.Contains(filter, StringComparison.OrdinalIgnoreCase);

        void Announce(Type type)
        {
            Console.WriteLine($"\n## {type.FullName}\n");
            ran++;
        }
    }

    /// <summary>Prints the table alone, or the whole log when something went wrong.</summary>
    private static bool Report(BenchmarkRunInfo benchmarks)
    {
        var log = new AccumulationLogger();
        // The copied config keeps the filter, which is needed because running by type selects the
        // methods again.
        Summary summary = BenchmarkRunner.Run(benchmarks.Type, ManualConfig.Create(benchmarks.Config).AddLogger(log));
        // All is true of an empty sequence, so the length check makes a run without reports a
        // failure.
        bool succeeded = summary.Reports.Length > 0 && summary.Reports.All(report => report.Success);
        if (succeeded)
        {
            // Drops the run's own output, leaving the exported table; after a failure the log
            // stays whole.
            log.ClearLog();
            MarkdownExporter.Console.ExportToLog(summary, log);
        }
        // On success this also drops what the exporter writes around the table, whose rows start
        // with a bar.
        foreach (string line in log.GetLog().Split('\n').Where(line => !succeeded || line.StartsWith('|')))
            Console.WriteLine(line);
        return succeeded;
    }
}
