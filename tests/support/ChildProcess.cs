using System.Diagnostics;

namespace Testing;

/// <summary>A program that a test runs for real. It is killed on disposal if it still runs.</summary>
public sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process _process;
    private readonly List<string> _lines = [];
    private int _linesRead;
    private int _openStreams = 2;

    /// <param name="environment">Variables to set; null removes one.</param>
    public ChildProcess(
        string program, IEnumerable<string> arguments, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var start =
            new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach ((string name, string? value) in environment ?? new Dictionary<string, string?>())
            start.Environment[name] = value;
        _process = Process.Start(start)!;
        _process.OutputDataReceived += Collect;
        _process.ErrorDataReceived += Collect;
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public int Id => _process.Id;

    /// <summary>Standard output and standard error so far.</summary>
    public string Output
    {
        get
        {
            lock (_lines)
                return string.Join('\n', _lines);
        }
    }

    /// <summary>Runs a program to its end and returns its output; it must succeed.</summary>
    public static string Run(
        string program, IEnumerable<string> arguments, IReadOnlyDictionary<string, string?>? environment = null)
    {
        using var child = new ChildProcess(program, arguments, environment);
        return child.WaitForExit() == 0
            ? child.Output
            : throw new InvalidOperationException($"{program}: {child.Output}");
    }

    /// <summary>The next line that holds the text, going on from the line that the last call returned.</summary>
    public string WaitForLine(string text) => WaitForAnyLine(text);

    /// <summary>The next line that holds one of the texts.</summary>
    public string WaitForAnyLine(params string[] texts)
    {
        lock (_lines)
        {
            var waited = Stopwatch.StartNew();
            while (true)
            {
                while (_linesRead < _lines.Count)
                {
                    if (_lines[_linesRead++] is var line && texts.Any(line.Contains))
                        return line;
                }
                if (_openStreams == 0 || waited.Elapsed > Patience || !Monitor.Wait(_lines, Patience))
                    throw new TimeoutException($"No line with '{string.Join("' or '", texts)}' came:\n{Output}");
            }
        }
    }

    /// <summary>Sends a signal by its name, such as "TERM".</summary>
    public void Signal(string name) => Run("bash", ["-c", $"kill -{name} {Id}"]);

    public int WaitForExit()
    {
        if (!_process.WaitForExit(Patience))
            throw new TimeoutException($"The program did not end:\n{Output}");
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        _process.Kill(entireProcessTree: true);
        _process.WaitForExit(Patience);
        _process.Dispose();
    }

    private void Collect(object sender, DataReceivedEventArgs received)
    {
        lock (_lines)
        {
            if (received.Data is { } line)
                _lines.Add(line);
            else
                _openStreams--;
            Monitor.PulseAll(_lines);
        }
    }
}
