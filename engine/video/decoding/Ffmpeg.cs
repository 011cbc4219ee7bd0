using System.ComponentModel;
using System.Diagnostics;
using System.IO.Pipes;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Runs ffmpeg's programs, by argument list. If the game is killed, their broken pipe ends them.</summary>
internal static partial class Ffmpeg
{
    /// <summary>So that a colon in a file's name is not taken for a protocol.</summary>
    public static string[] Input(string path) => ["-i", "file:" + path];

    /// <summary>Hands the program's output to a reader, and blocks until both are done. Cancelling kills it.</summary>
    /// <returns>The last error that it wrote and got over, or nothing.</returns>
    /// <exception cref="IOException">It is not installed, or it failed.</exception>
    public static string Run(string program, string[] arguments, Action<Stream> read, CancellationToken cancel)
    {
        cancel.ThrowIfCancellationRequested();
        using Process process = Start(program, ["-v", "error", .. arguments]);
        using Stream output = process.StandardOutput.BaseStream;
        using StreamReader errors = process.StandardError;
        try
        {
            using CancellationTokenRegistration killer = cancel.Register(process.Kill);
            process.StandardInput.Close();
            Widen(output);
            Task<string> complaints = errors.ReadToEndAsync(CancellationToken.None);
            read(output);
            process.WaitForExit();
            cancel.ThrowIfCancellationRequested();
            string complaint = complaints.Result.Trim().Split('\n')[^1];
            return process.ExitCode == 0 ? complaint : throw new IOException($"{program} failed: {complaint}");
        }
        finally
        {
            process.Kill();
        }
    }

    public static ArraySegment<byte> ReadAll(string program, string[] arguments, CancellationToken cancel)
    {
        var all = new MemoryStream();
        Run(program, arguments, output => output.CopyTo(all), cancel);
        return new ArraySegment<byte>(all.GetBuffer(), 0, (int)all.Length);
    }

    /// <summary>On a thread of its own, as it mostly waits and would hold up the pool.</summary>
    public static Task<T> InBackground<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    /// <summary>Through a pipe of the usual 64 KB, each picture makes the two sides take turns sixty times.</summary>
    private static void Widen(Stream output)
    {
        const int SetPipeSize = 1031;
        if (OperatingSystem.IsLinux() && output is PipeStream pipe)
            _ = Control(pipe.SafePipeHandle, SetPipeSize, 1 << 20);
    }

    [LibraryImport("libc", EntryPoint = "fcntl")]
    private static partial int Control(SafeHandle file, int command, int argument);

    private static Process Start(string program, string[] arguments)
    {
        try
        {
            return Process.Start(new ProcessStartInfo(program, arguments)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                CreateNoWindow = true,
            })!;
        }
        catch (Win32Exception error)
        {
            throw new IOException($"{program} cannot be started: {error.Message}", error);
        }
    }
}
