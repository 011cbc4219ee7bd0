/*
 * Feeds binary records to UtilTool's report readers and compares what a Lua function hears with an
 * expected line of text. Record builds the bytes, and the Lua function hear appends one entry for
 * each call to the table heard. The same records arrive as a byte array, a zip archive, a file and
 * a stream. A walk that runs out of bytes ends with a closing call, while a damaged record or an
 * error in the function stops it without one.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Game.Tests;

public sealed class UtilToolReportsTests : IDisposable
{
    /// <summary>
    /// The closing call passes 0 and -1 without a body, and the nil body is what tells it from a
    /// record. An empty body is still true in Lua, so it is listed as a record.
    /// </summary>
    private const string Hear = """
        heard = {}
        function hear(t, id, lead, body, code)
            t[#t + 1] = body and table.concat({ id, lead, body, code }, '/') or ('end ' .. id .. ' ' .. lead)
        end
        """;

    /// <summary>
    /// First takes 14 + 2 = 16 bytes and is heard as 100/1/ab/0. Second has no body and extreme
    /// values, which would show a wrong sign or byte order: it is heard as 7/-2147483643//65535.
    /// </summary>
    private static readonly byte[] First = Record(1, 100, 0, "ab"), Second = Record(int.MinValue + 5, 7, 65535, "");

    private readonly TestHost _host = new();
    private readonly TestLua _lua = new();

    public UtilToolReportsTests() => _lua.Run(Hear);

    public void Dispose()
    {
        _lua.Dispose();
        _host.Dispose();
    }

    /// <summary>
    /// A header takes 14 bytes, so 13 hold no record and 10 left over are dropped. A length of 40
    /// with just 28 bytes behind it counts as running short and still gets the closing call. A
    /// length of 3 cannot cover the 6 bytes of id and code, so it is damage: logged, with no
    /// closing call.
    /// </summary>
    [Fact]
    public void Records_are_delivered_in_order_until_the_bytes_run_short_or_a_record_is_damaged()
    {
        (byte[] Bytes, string Heard, int Errors)[] cases =
        [
            ([], "end 0 -1", 0),
            (new byte[13], "end 0 -1", 0),
            ([.. First, .. Second, .. new byte[10]], "100/1/ab/0 7/-2147483643//65535 end 0 -1", 0),
            ([.. First, .. Record(3, 4, 5, "cd", length: 40), .. new byte[20]], "100/1/ab/0 end 0 -1", 0),
            ([.. First, .. Record(3, 4, 5, "cdefgh", length: 3)], "100/1/ab/0", 1),
        ];
        foreach ((byte[] bytes, string heard, int errors) in cases)
        {
            _lua["bytes"] = bytes;
            Assert.Equal(heard, _lua.Show("""
                heard = {}
                UtilTool.TranslateStringToReport(bytes, hear, heard, false)
                return unpack(heard)
                """));
            // The log builds up over the loop, so the damaged case has to stay last for the
            // earlier counts to be 0.
            Assert.Equal(errors, _host.Errors.Count(error => error.Contains("claims a length of 3")));
        }
    }

    /// <summary>
    /// The second call fails, so the third record and the closing call must not be heard. The error
    /// ends up in the host's log, and the script goes on to its return.
    /// </summary>
    [Fact]
    public void An_error_in_the_function_is_logged_and_ends_the_walk_without_reaching_the_script()
    {
        _lua["bytes"] = (byte[])[.. First, .. Second, .. First];
        Assert.Equal("100/1/ab/0", _lua.Show("""
            local calls = 0
            UtilTool.TranslateStringToReport(bytes, function(t, ...)
                calls = calls + 1
                if calls == 2 then error('no room for this one') end
                hear(t, ...)
            end, heard, false)
            return unpack(heard)
            """));
        Assert.Contains(_host.Errors, error => error.Contains("no room for this one"));
    }

    [Fact]
    public void An_archive_is_walked_as_its_entries_one_after_another()
    {
        byte[] both = [.. First, .. Second];
        // The cut at 5 falls inside the first header, so the records come out whole only if the
        // entries are joined before they are read.
        _lua["zip"] = Zip(both[..5], both[5..]);
        _lua["junk"] = First;
        Assert.Equal("100/1/ab/0 7/-2147483643//65535 end 0 -1", _lua.Show("""
            UtilTool.TranslateStringToReport(zip, hear, heard, true)
            UtilTool.TranslateStringToReport(junk, hear, heard, true)
            return unpack(heard)
            """));
        // The one error comes from junk, which is no archive; it adds nothing to heard.
        Assert.Single(_host.Errors);
    }

    [Fact]
    public void Files_and_streams_are_read_from_where_they_stand_and_closed()
    {
        string file = _host.Folder.Write("data/replays/one.rep", [.. First, .. Second]);
        // The stream starts behind the first 16 bytes, so a reader that rewound it would deliver
        // First as well.
        var stream = new MemoryStream([.. First, .. Second]) { Position = First.Length };
        var damaged = new MemoryStream([.. First, .. Record(3, 4, 5, "cdefgh", length: 3)]);
        (_lua["file"], _lua["missing"], _lua["stream"], _lua["damaged"]) = (file, file + ".gone", stream, damaged);

        const string All = "100/1/ab/0 7/-2147483643//65535 end 0 -1", FromSecond = "7/-2147483643//65535 end 0 -1";
        // The loop begins each source with a new heard, so the call for the missing file shows
        // just that it raises no error in the script.
        Assert.Equal($"{All} | {FromSecond} | 100/1/ab/0", _lua.Show("""
            UtilTool.TranslateBufferToReport(missing, hear, heard)
            local all = {}
            for _, source in ipairs({ file, stream, damaged }) do
                heard = {}
                UtilTool.TranslateBufferToReport(source, hear, heard)
                all[#all + 1] = table.concat(heard, ' ')
            end
            return table.concat(all, ' | ')
            """));
        // Both streams must be closed, the damaged one too, although its walk stopped early.
        Assert.False(stream.CanRead || damaged.CanRead);
        Assert.Contains("TranslateBufferToReport", _lua.Error("UtilTool.TranslateBufferToReport({}, hear, heard)"));
    }

    /// <summary>A record as a recorder writes it; a length other than the body's makes a damaged one.</summary>
    private static byte[] Record(int lead, int id, ushort code, string body, int? length = null)
    {
        byte[] text = Encoding.ASCII.GetBytes(body), record = new byte[14 + text.Length];
        BinaryPrimitives.WriteInt32BigEndian(record, lead);
        // The length counts what follows it: 4 bytes of id, 2 of code and the body, so "ab" gives
        // 8. The ?? binds more loosely than the +, so a given length replaces the whole sum.
        BinaryPrimitives.WriteInt32BigEndian(record.AsSpan(4), length ?? 6 + text.Length);
        BinaryPrimitives.WriteInt32BigEndian(record.AsSpan(8), id);
        BinaryPrimitives.WriteUInt16BigEndian(record.AsSpan(12), code);
        text.CopyTo(record, 14);
        return record;
    }

    private static byte[] Zip(params byte[][] entries)
    {
        var bytes = new MemoryStream();
        // The archive writes its directory when disposed, so the bytes are taken after this block;
        // ToArray works even though the stream is closed by then.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach ((int index, byte[] entry) in entries.Index())
            {
                using Stream data = archive.CreateEntry($"part{index}").Open();
                data.Write(entry);
            }
        }
        return bytes.ToArray();
    }
}
