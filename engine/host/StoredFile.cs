using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Tells a stored file, whose reading ends, from a pipe, a device or a socket, whose reading may wait for good or never
/// end. A read of a path that a script names goes through here first: the main thread must not be held by it.
/// </summary>
public static partial class StoredFile
{
    private const int CurrentFolder = -100;
    private const uint TypeOnly = 1;
    private const int ModeOffset = 28;
    private const int TypeBits = 0xF000;
    private const int RegularFile = 0x8000;
    private const int Folder = 0x4000;

    /// <summary>
    /// Throws when the path, its links followed, leads to something that is neither a file nor a folder. A path that
    /// cannot be looked at, such as a missing one, passes: opening it says why.
    /// </summary>
    /// <exception cref="IOException">A pipe, a device or a socket.</exception>
    public static unsafe void Refuse(string? path)
    {
        if (string.IsNullOrEmpty(path))
            return;
        if (OperatingSystem.IsWindows())
        {
            // Pipes and devices are reached through the device namespace alone.
            if (path.Replace('/', '\\').StartsWith(@"\\.\", StringComparison.Ordinal))
                throw NotStored(path);
            return;
        }
        // Android's C library is Linux's kernel interface too; one of before its version 11 lacks the call.
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsAndroid())
            return;
        byte* facts = stackalloc byte[256];
        try
        {
            if (Statx(CurrentFolder, path, 0, TypeOnly, facts) != 0)
                return;
        }
        catch (EntryPointNotFoundException)
        {
            return;
        }
        int type = *(ushort*)(facts + ModeOffset) & TypeBits;
        if (type is not (RegularFile or Folder))
            throw NotStored(path);
    }

    private static IOException NotStored(string path) =>
        new($"'{path}' is a pipe, a device or a socket, not a stored file, so it is not read.");

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int Statx(int folder, string path, int flags, uint mask, byte* facts);
}
