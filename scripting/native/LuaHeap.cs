using System.Runtime.InteropServices;

namespace Scripting;

/// <summary>
/// The native allocator's account of one machine's heap, and its ceiling. Lua's own allocations over the ceiling fail
/// as "not enough memory"; while lenient, as whenever the host rather than a script is in control, they
/// pass, since Lua's error would then be raised under a managed frame. Main thread only.
/// </summary>
internal sealed unsafe class LuaHeap : IDisposable
{
    private const string Library = "libstellvane-heap.so";

    private static readonly Lazy<(nint Allocate, nint Panic)> Functions = new(() =>
    {
        nint library = NativeLibrary.Load(Path.Combine(AppContext.BaseDirectory, Library));
        return (NativeLibrary.GetExport(library, "stellvane_heap_alloc"),
            NativeLibrary.GetExport(library, "stellvane_panic"));
    });

    private Account* _account;

    public LuaHeap(long ceiling)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(ceiling);
        _account = (Account*)NativeMemory.AllocZeroed((nuint)sizeof(Account));
        _account->Ceiling = (nuint)ceiling;
        _account->Lenient = 1;
    }

    public static nint Allocator => Functions.Value.Allocate;

    public static nint Panic => Functions.Value.Panic;

    public nint Data => (nint)_account;

    public long Used => (long)_account->Used;

    /// <summary>Whether the heap can grow by this many bytes and stay under its ceiling.</summary>
    public bool Affords(long bytes) => (long)_account->Used <= (long)_account->Ceiling - bytes;

    /// <summary>Answers the former value, to be put back.</summary>
    public bool SetLenient(bool lenient)
    {
        bool was = _account->Lenient != 0;
        _account->Lenient = lenient ? 1 : 0;
        return was;
    }

    /// <summary>Only after the machine has been closed.</summary>
    public void Dispose()
    {
        NativeMemory.Free(_account);
        _account = null;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Account
    {
        public nuint Used;
        public nuint Ceiling;
        public int Lenient;
    }
}
