using System.Globalization;

// The network, memory and folders.
public partial class UtilTool
{
    /// <summary>Whether the device has a network; that does not say a server answers.</summary>
    public static bool NetAvailable => App.Reachability != Reachability.None;

    /// <summary>Whether the network is a local one, wireless or cable.</summary>
    public static bool IsWifi => App.Reachability == Reachability.LocalNetwork;

    /// <summary>Whether the network is the carrier's mobile data.</summary>
    public static bool IsMobile => App.Reachability == Reachability.Carrier;

    /// <summary>
    /// The bytes that the shell's managed heap holds now, as plain digits; Lua's own heap is not counted.
    /// </summary>
    public static string GetTotalMemoryUsed() => GC.GetTotalMemory(false).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Creates the folder of the file path <paramref name="doc"/>, with its parents, inside the writable folder; a
    /// relative path is taken from there. A path with no folder part, such as "a.txt", is an error.
    /// </summary>
    /// <exception cref="UnauthorizedAccessException">The folder lies outside, also through a symbolic link.</exception>
    public static void CheckAndCreateDocument(string doc)
    {
        if (Path.GetDirectoryName(doc) is not { Length: > 0 } folder)
            throw new ArgumentException($"The path '{doc}' has no folder.", nameof(doc));

        Directory.CreateDirectory(Game.Lua.ScriptFiles.Writable(folder));
    }
}
