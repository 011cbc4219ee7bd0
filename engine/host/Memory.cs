using Microsoft.Win32.SafeHandles;

namespace Engine;

/// <summary>The process's memory in bytes, as the runtime and the system count it. Reading allocates nothing.</summary>
public static class Memory
{
    private static SafeFileHandle? _statm;
    private static bool _hasNoStatm;
    private static (int Collections, long Bytes) _committed = (-1, 0);

    /// <summary>Managed objects, those that the next collection would free included.</summary>
    public static long HeapUsed => GC.GetTotalMemory(forceFullCollection: false);

    /// <summary>
    /// What the managed heap holds of the system's memory, used or kept for reuse. The runtime counts it anew at each
    /// collection, so it is read again only after one.
    /// </summary>
    public static long HeapCommitted
    {
        get
        {
            int collections = GC.CollectionCount(0);
            if (_committed.Collections != collections)
                _committed = (collections, GC.GetGCMemoryInfo().TotalCommittedBytes);
            return _committed.Bytes;
        }
    }

    /// <summary>All that the process has in physical memory: the runtime, native libraries and the heap.</summary>
    public static long Resident => ReadResidentPages() is { } pages ? pages * Environment.SystemPageSize
        : Environment.WorkingSet;

    /// <summary>The second number of /proc/self/statm, read without making a string.</summary>
    private static long? ReadResidentPages()
    {
        if (_hasNoStatm)
            return null;
        try
        {
            _statm ??= File.OpenHandle("/proc/self/statm");
            Span<byte> text = stackalloc byte[128];
            text = text[..RandomAccess.Read(_statm, text, 0)];
            int space = text.IndexOf((byte)' ');
            long pages = 0;
            for (int i = space + 1; i < text.Length && text[i] is >= (byte)'0' and <= (byte)'9'; i++)
                pages = pages * 10 + text[i] - '0';
            return space < 0 ? null : pages;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _hasNoStatm = true;
            return null;
        }
    }
}
