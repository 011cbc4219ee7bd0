using System.Runtime.InteropServices;

namespace Engine;

public static class Device
{
    public static DeviceFacts Facts { get; internal set; } = new();
}

/// <summary>What the application runs on. The defaults describe this machine.</summary>
public sealed record DeviceFacts
{
    public PlatformKind Platform { get; init; } =
        System.OperatingSystem.IsWindows() ? PlatformKind.Windows
        : System.OperatingSystem.IsMacOS() ? PlatformKind.MacOS
        : PlatformKind.Linux;

    public bool IsEditor => Platform is PlatformKind.WindowsEditor or PlatformKind.MacOSEditor;

    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;

    public string Model { get; init; } = $"Desktop {RuntimeInformation.OSArchitecture}";

    public int ProcessorCount { get; init; } = Environment.ProcessorCount;

    public int MemoryMegabytes { get; init; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public string GraphicsDevice { get; init; } = "None";

    /// <summary>Whether one batch may draw a mesh at many poses.</summary>
    public bool SupportsInstancing { get; init; } = true;

    /// <summary>0 when the driver does not tell.</summary>
    public int GraphicsMemoryMegabytes { get; init; }
}
