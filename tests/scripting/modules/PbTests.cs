/*
 * Compares the Lua module pb with protoc, which runs as a child process on the two schema files
 * beside these tests. Its descriptor set is produced once and loaded into the Lua state by the
 * constructor, before any test body runs. Encode turns protobuf text into reference bytes through
 * Protoc, and the tests set these against what pb.encode and pb.decode make of Lua tables. Further
 * tests feed hand-written, joined and damaged bytes to the decoder and check values or error
 * messages.
 */
using System.Diagnostics;
using System.Text;
using CsCheck;

namespace Scripting.Tests;

/// <summary>The protocol buffer compiler is the judge of what is right.</summary>
public class PbTests : Machine
{
    /// <summary>
    /// Many values sit at the edge of their type. 9007199254740993 is 2^53 + 1, which a double
    /// cannot hold, so it shows whether a 64-bit value passed through a Lua number. The blob's
    /// octal escapes are the bytes 0 and 255.
    /// </summary>
    private const string Scalars = """
        real: -1.25 single: 0.5 i32: -1 i64: -9223372036854775808 u32: 4294967295 u64: 18446744073709551615
        s32: -2147483648 s64: 9007199254740993 f32: 4294967295 f64: 18446744073709551614 sf32: -2 sf64: -3
        flag: true text: "星" blob: "\000\377" stance: FLEE
        """;

    /// <summary>
    /// Empty messages and zeros that are set explicitly must still be written. An absent morale
    /// reads as nil, so morale: 0 has to stay distinct from it.
    /// </summary>
    private const string Nested = """
        flagship { name: "a" guns: [1, 300] escort {} } ships {} ships { name: "b" } packed: [-1, 1] loose: [1, 2]
        stock { key: "" value: 0 } by_id { key: 9007199254740993 value { name: "c" } } wait: 0 morale: 0
        """;

    private static readonly byte[] Descriptors = Protoc("--descriptor_set_out=/dev/stdout", []);

    public PbTests()
    {
        Lua.SetGlobal("descriptors", Descriptors);
        // Checks only the keys that the expected table names, so a decoded message may hold
        // further defaults. Lengths are compared too: an expected ships = {} fails against a list
        // with one ship, though it names no key.
        Run("""
            assert(pb.load(descriptors))
            function holds(actual, expected)
                if type(expected) ~= 'table' then return actual == expected end
                for key, value in pairs(expected) do
                    assert(holds(actual[key], value), key .. ' is ' .. tostring(actual[key]))
                end
                return #actual == #expected
            end
            """);
    }

    [Theory]
    [InlineData("test.Fleet", "", "{ i32 = 0, text = '', flag = false, stance = 'HOLD', ships = {}, stock = {} }")]
    [InlineData("test.Fleet", Scalars, """
        { real = -1.25, single = 0.5, i32 = -1, i64 = int64 '-9223372036854775808', u32 = 4294967295,
          u64 = uint64 '18446744073709551615', s32 = -2147483648, s64 = int64 '9007199254740993', f32 = 4294967295,
          f64 = uint64 '18446744073709551614', sf32 = -2, sf64 = -3, flag = true, text = '星', blob = '\0\255',
          stance = 'FLEE' }
        """)]
    [InlineData("test.Fleet", Nested, """
        { flagship = { name = 'a', guns = { 1, 300 }, escort = {} }, ships = { {}, { name = 'b' } }, packed = { -1, 1 },
          loose = { 1, 2 }, stock = { [''] = 0 }, by_id = { ['9007199254740993'] = { name = 'c' } },
          order = 'wait', wait = 0, morale = 0 }
        """)]
    [InlineData("Classic", "id: 0 name: '' loose: [1, 2] packed: [3, 4] Item { rare: true } Item {}",
        "{ id = 0, name = '', loose = { 1, 2 }, packed = { 3, 4 }, item = { { rare = true }, {} } }")]
    public void Both_directions_agree_with_protoc(string type, string text, string table)
    {
        var theirs = Encode(type, text);
        Lua.SetGlobal("theirs", theirs);
        var ours = Eval<byte[]>($"pb.encode('{type}', {table})");

        Assert.Equal(Protoc($"--decode={type}", theirs), Protoc($"--decode={type}", ours));
        // Equal bytes demand the same field order as protoc's, which a Lua table's keys do not
        // supply.
        Assert.Equal(theirs, ours);
        Assert.True(Eval<bool>($"holds(pb.decode('{type}', theirs), {table})"));
        // Defaults must not leak into the output: the empty Fleet reads back with i32 = 0 and must
        // encode to no bytes again.
        Assert.Equal(theirs, Eval<byte[]>($"pb.encode('{type}', pb.decode('{type}', theirs))"));
    }

    [Fact]
    public void A_nested_message_of_any_length_gets_the_right_prefix()
    {
        // A length prefix carries seven bits a byte, so two bytes reach 16,383 and 20,000 needs
        // three. The messages around the name need prefixes as long.
        var name = new string('x', 20_000);

        Assert.Equal(
            Encode("test.Fleet", $"flagship {{ escort {{ name: '{name}' }} }} wait: 1"),
            Eval<byte[]>($"pb.encode('test.Fleet', {{ flagship = {{ escort = {{ name = '{name}' }} }}, wait = 1 }})"));
    }

    /// <summary>
    /// In the packing cases a tag is the field number times 8 plus the wire type. Byte 56 is field
    /// 7 as a single varint and 58 is field 7 as a packed run, so one value and then two give a
    /// length of 3. Fractions are cut towards zero: 2.9 gives 2 and -1.5 gives -1.
    /// </summary>
    [Theory]
    [InlineData("D('test.Fleet', '').flagship, D('test.Fleet', '').morale, D('Classic', '').name", "nil nil nil")]
    [InlineData("D('Classic', '').level, D('Classic', '').mark == 'a\\0\\n\\255', D('Classic', '').limit",
        "-5 true -inf")]
    [InlineData("D('test.Fleet', E('test.Fleet', { stance = 9 })).stance, type(D('.test.Fleet', '').i64)", "9 number")]
    [InlineData("#D('Classic', '\\56\\1\\58\\2\\2\\3').packed, #D('Classic', '\\50\\2\\1\\2').loose", "3 2")]
    [InlineData("pb.enum(Stance, 'FLEE'), pb.enum(Stance, 1), pb.enum(Stance, 5)", "-1 ATTACK nil")]
    [InlineData("D('test.Fleet', E('test.Fleet', { i32 = 1.5 })).i32", "1")]
    [InlineData("D('test.Fleet', E('test.Fleet', { u32 = 2.9 })).u32", "2")]
    [InlineData("D('test.Fleet', E('test.Fleet', { i32 = -1.5 })).i32", "-1")]
    public void Absent_fields_enumerations_and_either_packing_are_understood(string expression, string expected)
    {
        Run("D, E, Stance = pb.decode, pb.encode, 'test.Fleet.Stance'");

        Assert.Equal(expected, Show(expression));
    }

    [Fact]
    public void Messages_in_a_row_merge_and_the_last_of_a_oneof_wins()
    {
        // Joined encodings decode as one message: flagship keeps its name from the first and gains
        // guns from the second, while follow displaces wait.
        Run("""
            merged = pb.decode('test.Fleet', pb.encode('test.Fleet', { flagship = { name = 'a' }, wait = 5 })
                .. pb.encode('test.Fleet', { flagship = { guns = { 7 } }, follow = {} }))
            """);

        Assert.Equal(
            "a 7 follow nil", Show("merged.flagship.name, merged.flagship.guns[1], merged.order, merged.wait"));
    }

    [Fact]
    public void Unknown_fields_of_every_wire_type_are_skipped()
    {
        // The Item group adds the start and end group wire types to those of the Fleet fields.
        // Finding i32 afterwards shows that each skip ended at the right byte.
        var withGroup = Encode("Classic", "id: 1 Item { rare: true }");
        Lua.SetGlobal<byte[]>("newer", [.. withGroup, .. Encode("test.Fleet", $"{Scalars} {Nested}")]);

        Assert.Equal(-1, Eval<int>("pb.decode('test.Older', newer).i32"));
    }

    /// <summary>
    /// Byte 11 opens a group of field 1, so 100,000 of them nest without an end. In the last case
    /// 114 is field 14 with a length, and the five bytes after it give 4294967295, far more than
    /// the data holds.
    /// </summary>
    [Theory]
    [InlineData("pb.decode('test.Nothing', '')", "no message 'test.Nothing' is loaded")]
    [InlineData("pb.load('\\255\\255')", "pb.load: ")]
    [InlineData("pb.encode('test.Fleet', { ships = { { name = 5 } } })",
        "test.Fleet.Ship.name: expected string, got number")]
    [InlineData("pb.encode('test.Fleet', { ships = { {}, 5 } })", "test.Fleet.ships: expected table, got number")]
    [InlineData("pb.encode('test.Fleet', { ships = { name = 'a' } })", "test.Fleet.ships: expected array")]
    [InlineData("pb.encode('test.Fleet', { i32 = 2^31 })", "test.Fleet.i32: expected an integer from")]
    [InlineData("pb.encode('test.Fleet', { stance = 'DANCE' })", "no member 'DANCE'")]
    [InlineData("pb.encode('test.Fleet', { wait = 1, follow = {} })", "'follow' of the same oneof is set too")]
    [InlineData("local ring = {} ring.escort = ring pb.encode('test.Fleet.Ship', ring)", "nested too deeply")]
    [InlineData("pb.decode('test.Older', ('\\11'):rep(100000))", "nested too deeply")]
    [InlineData("pb.decode('test.Fleet', '\\114\\255\\255\\255\\255\\15')", "ends in the middle of a field")]
    public void Bad_input_is_an_error_that_says_where(string code, string expected) =>
        Assert.Contains(expected, Caught(code));

    [Fact]
    public void Damaged_bytes_decode_or_are_reported_as_damaged()
    {
        var sound = Encode("test.Fleet", $"{Scalars} {Nested}");
        using var attempt = Eval<LuaFunction>("""
            function(bytes)
                local ok, problem = pcall(pb.decode, 'test.Fleet', bytes)
                assert(ok or problem:find 'the data is damaged', problem)
            end
            """);

        // Each sample replaces one byte and then also cuts the result at a random length, possibly
        // to nothing. One thread is used because the samples share a single Lua state.
        Gen.Select(Gen.Int[0, sound.Length - 1], Gen.Byte, Gen.Int[0, sound.Length]).Sample((at, value, length) =>
        {
            byte[] damaged = [.. sound[..at], value, .. sound[(at + 1)..]];
            attempt.Call(damaged);
            attempt.Call(damaged[..length]);
        }, iter: 3000, threads: 1);
    }

    private static byte[] Encode(string type, string text) => Protoc($"--encode={type}", Encoding.UTF8.GetBytes(text));

    private static byte[] Protoc(string option, byte[] input)
    {
        using var protoc = Process.Start(new ProcessStartInfo("protoc", [option, "modern.proto", "classic.proto"])
        {
            WorkingDirectory = Repository.PathOf("tests/scripting/modules"),
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        protoc.StandardInput.BaseStream.Write(input);
        // Closing the input tells protoc that the message is complete; without it protoc would go
        // on waiting for more.
        protoc.StandardInput.Close();
        using var output = new MemoryStream();
        // Reading to the end comes before waiting for the exit, since protoc could otherwise block
        // on a full pipe and never finish.
        protoc.StandardOutput.BaseStream.CopyTo(output);
        protoc.WaitForExit();
        Assert.Equal(0, protoc.ExitCode);
        return output.ToArray();
    }
}
