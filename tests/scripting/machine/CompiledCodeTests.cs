/*
 * Checks that LuaJIT still compiles a hot loop when the addresses around its library are taken.
 * The test opens a bare Lua state, finds the library's code in /proc/self/maps, reserves the free
 * gaps within two gigabytes on either side, then runs a loop and asks whether a trace exists. The
 * reservations belong to the whole process, so a finally block unmaps them before the state is
 * closed. All this relies on Linux's mmap and its map file.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Scripting.Tests;

/// <summary>Fills the address space around the library for a while, so it runs alone.</summary>
[CollectionDefinition(nameof(CompiledCodeTests), DisableParallelization = true)]
public sealed class CompiledCodeCollection;

[Collection(nameof(CompiledCodeTests))]
public sealed unsafe class CompiledCodeTests
{
    private const int ProtNone = 0, MapPrivate = 0x02, MapAnonymous = 0x20, MapNoReserve = 0x4000;
    /// <summary>
    /// Makes mmap fail where something is already mapped, instead of replacing it.
    /// </summary>
    private const int MapFixedNoReplace = 0x100000;
    private const long Window = 2L << 30;

    // The game's runtime reserves so much beside the library that no address within a jump of it may be left free;
    // compiled code must find room all the same.
    [Fact]
    public void A_hot_loop_is_compiled_when_nothing_is_free_around_the_library()
    {
        nint l = Native.luaL_newstate();
        List<(nint Start, nint Size)> taken = [];
        try
        {
            Native.luaL_openlibs(l);
            // This must come after the library is loaded, or its mapping would not be found, and
            // before the loop that needs room for machine code.
            taken = FillAround(LibraryText());
            Assert.NotEmpty(taken);
            // The sum of 1 to 100000 is 100000 * 100001 / 2 = 5000050000, and true means that
            // trace 1 exists.
            Assert.Equal("true 5000050000", Run(l, """
                local n = 0
                for i = 1, 1e5 do n = n + i end
                return tostring(require('jit.util').traceinfo(1) ~= nil) .. ' ' .. string.format('%d', n)
                """));
        }
        finally
        {
            foreach ((nint start, nint size) in taken)
                munmap(start, size);
            Native.lua_close(l);
        }
    }

    /// <summary>Runs a chunk in a bare state of the library and gives its string, or its error.</summary>
    private static string Run(nint l, string code)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(code);
        fixed (byte* text = bytes)
        {
            // On failure, loading and calling both leave the error on top of the stack, where a
            // result would be, so one read below serves either.
            int status = Native.luaL_loadbufferx(l, text, bytes.Length, "test", "t");
            if (status == 0)
                status = Native.lua_pcall(l, 0, 1, 0);
            nint size;
            byte* result = Native.lua_tolstring(l, -1, &size);
            string shown = result == null ? "" : Encoding.UTF8.GetString(result, (int)size);
            return status == 0 ? shown : "error: " + shown;
        }
    }

    /// <summary>
    /// A line's fields are range, rights, offset, device, inode and path, and the range begins with
    /// the start in hexadecimal. First throws when the library is not loaded yet.
    /// </summary>
    private static nint LibraryText() => File.ReadLines("/proc/self/maps")
        .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        .Where(fields => fields.Length == 6 && fields[1].Contains('x') && fields[5].EndsWith("/libluajit-5.1.so.2"))
        .Select(fields => (nint)long.Parse(fields[0].Split('-')[0], NumberStyles.HexNumber))
        .First();

    /// <summary>Reserves every free page within two gigabytes either side of an address.</summary>
    private static List<(nint Start, nint Size)> FillAround(nint address)
    {
        var taken = new List<(nint, nint)>();
        long low = Math.Max(address - Window, 1L << 16), high = address + Window;
        // Each pass reads the map afresh, so gaps that were missed or have opened since are tried
        // again.
        for (int pass = 0; pass < 3; pass++)
        {
            long free = low;
            // The empty range at high ends the list, so the gap after the last mapping is filled
            // too.
            foreach ((long start, long end) in Mapped().Append((high, high)))
            {
                // With free at 0x1000 and a mapping from 0x3000 to 0x5000, 0x2000 bytes are
                // reserved and free moves on to 0x5000.
                if (start > free && free < high)
                {
                    long size = Math.Min(start, high) - free;
                    nint got = mmap((nint)free, (nint)size, ProtNone,
                        MapPrivate | MapAnonymous | MapNoReserve | MapFixedNoReplace, -1, 0);
                    if (got == (nint)free)
                        taken.Add((got, (nint)size));
                }
                // Max keeps free from falling back to a mapping that ends below low.
                free = Math.Max(free, end);
            }
        }
        return taken;
    }

    private static IEnumerable<(long Start, long End)> Mapped() => File.ReadAllLines("/proc/self/maps")
        .Select(line => line.Split(' ')[0].Split('-'))
        .Select(range => (long.Parse(range[0], NumberStyles.HexNumber), long.Parse(range[1], NumberStyles.HexNumber)));

    [DllImport("libc", SetLastError = true)]
    private static extern nint mmap(nint address, nint length, int protection, int flags, int file, nint offset);

    [DllImport("libc")]
    private static extern int munmap(nint address, nint length);
}
