namespace Engine;

/// <summary>What the host tells the engine when it starts it.</summary>
public sealed record AppSetup
{
    /// <summary>
    /// The application's own writable folder, as a full path without a closing slash: on the desktop, the data folder
    /// that the game was started with.
    /// </summary>
    public required string PersistentDataPath { get; init; }

    /// <summary>The installed package: a folder, or on Android the package file.</summary>
    public required string DataPath { get; init; }

    /// <summary>The installed package's version, such as "1.0.0"; "0" when the package names none.</summary>
    public string Version { get; init; } = "1.0.0";

    public DeviceFacts Device { get; init; } = new();

    /// <summary>What <see cref="Engine.Activity"/> calls.</summary>
    public IActivity? Activity { get; init; }

    public Reachability Reachability { get; init; } = Reachability.LocalNetwork;

    /// <summary>The time over which each transfer's rate is judged; a test shortens it to see a slow server quickly.
    /// </summary>
    public TimeSpan RateWindow { get; init; } = TransferLimits.RateWindow;
}
