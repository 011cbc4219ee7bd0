/*
 * Checks the tagged format in which a bean is a row of fields closed by a 00 byte, and DynBean,
 * which holds such fields by id without a schema. MarshalVar writes a field by the runtime type of
 * its value; the readers take the kind from the tag, and can convert the value, skip it or fill a
 * DynBean. Further tests cover damaged input, nesting depth, equality and the text forms. Most
 * byte strings end in an extra byte or terminator that shows whether a reader stopped at the right
 * place.
 */
using System.Text;
using Core.Network;
using CsCheck;

namespace Core.Tests;

public class TaggedFieldTests
{
    /// <summary>
    /// Numbers the values from 1, the lowest id that SetField takes.
    /// </summary>
    private static DynBean Bean(int type, params object?[] values)
    {
        var bean = new DynBean(type);
        foreach (var (index, value) in values.Index())
            bean.SetField(index + 1, value);
        return bean;
    }

    /// <summary>
    /// The tag is id * 4 + kind: id 2 with kind 2, a bean, gives 0A. From 63 on the id part is full
    /// and a second byte holds id - 63, so 190 is FC 7F. Kind 3 adds a byte for the form: 08 and 09
    /// for float and double, an element kind for lists, and for maps 40 plus key kind * 8 plus
    /// value kind, so string to float is 4C. The first element sets a list's kind and later ones
    /// are converted: 2.9 becomes 2, and null 0, an empty string or an empty bean.
    /// </summary>
    [Fact]
    public void A_field_is_its_tag_and_its_value_and_can_be_skipped_or_read_without_a_schema()
    {
        (int Id, object? Value, string Bytes)[] cases =
        [
            (1, 5, "04 05"),
            (1, true, "04 01"),
            (62, ulong.MaxValue, "F8 FF"),
            (63, 5, "FC 00 05"),
            (190, 'a', "FC 7F 40 61"),
            (1, "ab", "05 02 61 62"),
            (1, 1.5f, "07 08 3F C0 00 00"),
            (63, -2d, "FF 00 09 C0 00 00 00 00 00 00 00"),
            (2, Bean(0, 5), "0A 04 05 00"),
            (63, new DynBean(), "FE 00 00"),
            (2, new[] { 1, 2, 3 }, "0B 00 03 01 02 03"),
            (2, new object?[] { 1, 2.9, true, (byte)7, "7", null }, "0B 00 06 01 02 01 00 00 00"),
            (2, new object[] { 1f, 2 }, "0B 04 02 3F 80 00 00 40 00 00 00"),
            (2, new object?[] { "a", 1.5, null }, "0B 01 03 01 61 03 31 2E 35 00"),
            (2, new[] { Bean(0, 1), null }, "0B 02 02 04 01 00 00"),
            (3, new Dictionary<int, string> { [1] = "a" }, "0F 41 01 01 01 61"),
            (3, new Dictionary<string, float> { ["a"] = 1 }, "0F 4C 01 01 61 3F 80 00 00"),
        ];
        Assert.All(cases, c =>
        {
            Assert.Equal(c.Bytes, Hex.Of(new Octets().MarshalVar(c.Id, c.Value)));
            // The 00 closes the bean, and the 77 behind it must be left unread.
            Assert.Equal(1, Hex.Stream(c.Bytes + "00 77").UnmarshalSkipBean().Remain());
            var read = Hex.Stream(c.Bytes + "00").UnmarshalBean(new DynBean());
            // Writing the fields back gives the same bytes, so reading lost neither a kind nor an
            // id.
            Assert.Equal(c.Bytes + " 00", Hex.Of(read.Marshal(new Octets())));
        });
    }

    [Fact]
    public void Empty_values_leave_no_bytes_and_bad_arguments_write_nothing()
    {
        // A value equal to its type's default is left out, as is an object of a type the format
        // does not know; only the closing 00 remains.
        var empty = Bean(0, 0, -0d, 0f, false, "", null, new Octets(), new DynBean(), new int[0], new object());
        var octets = empty.Marshal(new Octets());

        Assert.Equal("id must be in [1,190]: 191", Refusal(() => octets.MarshalVar(191, 5)));
        Assert.Equal("kvtype must be in {0,1,2,4,5}: 3", Refusal(() => octets.MarshalKV(3, 5)));
        Assert.Equal("field id must be in [1,190]: 0", Refusal(() => empty.SetField(0, 5)));
        // Field 1 is already set, and a second value for the same id is refused.
        Refusal(() => empty.SetField(1, 5));
        // Still the single byte from before, so the refused calls added nothing.
        Assert.Equal("00", Hex.Of(octets));

        static string Refusal(Action call) => Assert.Throws<ArgumentException>(call).Message;
    }

    /// <summary>
    /// The first argument is the kind from the tag and the bytes are the value behind it. Numbers
    /// convert as C# casts do, so -2.9 gives -2 as an int. A kind the reader cannot use gives 0 or
    /// an empty text, but its bytes are consumed all the same.
    /// </summary>
    [Theory]
    [InlineData(0, "05", 5, "5")]
    [InlineData(3, "08 3F C0 00 00", 1.5, "1.5")]
    [InlineData(3, "09 C0 07 33 33 33 33 33 33", -2.9, "-2.9")]
    [InlineData(1, "02 61 62", 0, "ab")]
    [InlineData(2, "04 05 00", 0, "")]
    [InlineData(3, "41 01 01 01 61", 0, "")]
    public void Typed_readers_convert_numbers_and_skip_other_kinds(int type, string hex, double number, string text)
    {
        Assert.Equal((int)number, Read(s => s.UnmarshalInt(type)));
        Assert.Equal((long)number, Read(s => s.UnmarshalLong(type)));
        Assert.Equal((float)number, Read(s => s.UnmarshalFloat(type)));
        Assert.Equal(number, Read(s => s.UnmarshalDouble(type)));
        Assert.Equal(text, Read(s => s.UnmarshalString(type)));
        Assert.Equal(type == 1 ? "61 62" : "", Hex.Of(Read(s => s.UnmarshalBytes(type))));

        var (octets, bean) = (Octets.Wrap("x"), new DynBean());
        Read(s => s.Unmarshal(octets, type));
        Read(s => s.UnmarshalBean(bean, type));
        // Targets that are passed in change only for their own kind: otherwise the buffer keeps
        // its "x" and the bean stays empty.
        Assert.Equal(type == 1 ? "ab" : "x", octets.GetString());
        Assert.Equal(type == 2 ? 5L : null, bean.GetField(1));

        T Read<T>(Func<OctetsStream, T> read)
        {
            var stream = Hex.Stream(hex + "77");
            var value = read(stream);
            // Only the 77 may be left, whether the value was converted or skipped.
            Assert.Equal(1, stream.Remain());
            return value;
        }
    }

    /// <summary>
    /// The openings lead to a bean directly, as the only element of a list, and as the only value
    /// of a map with key 0, so each way of nesting has to count.
    /// </summary>
    [Theory]
    [InlineData("06", "00")]
    [InlineData("07 02 01", "00")]
    [InlineData("07 42 01 00", "00")]
    public void Beans_nest_sixty_four_deep_and_no_deeper(string opening, string closing)
    {
        Func<OctetsStream, OctetsStream>[] readers = [s => s.UnmarshalSkipBean(), s => s.Unmarshal(new DynBean())];
        Assert.All(readers, read =>
        {
            Assert.True(read(Nested(64)).Eos());
            Assert.Throws<MarshalException>(() => read(Nested(65)));
            // A depth that could exhaust the stack, which .NET does not let a program catch, so
            // the limit has to stop it first.
            Assert.Throws<MarshalException>(() => read(Nested(100_000)));
        });

        // One more closing than openings, because the outermost bean has no opening of its own.
        OctetsStream Nested(int depth) => Hex.Stream(
            string.Concat(Enumerable.Repeat(opening, depth).Concat(Enumerable.Repeat(closing, depth + 1))));
    }

    [Fact]
    public void Any_bytes_are_read_or_refused_with_the_codecs_own_errors()
    {
        // Field 1 comes twice. The ArgumentException of SetField must reach the caller wrapped in
        // the codec's own error.
        var repeated = Assert.Throws<MarshalException>(() => Hex.Stream("04 01 04 02 00").Unmarshal(new DynBean()));
        Assert.IsType<ArgumentException>(repeated.InnerException);
        // The list claims int.MaxValue elements but has a single byte.
        Assert.Throws<MarshalEOFException>(() => Hex.Stream("07 00 F0 7F FF FF FF 01").Unmarshal(new DynBean()));

        // Small bytes are tags, kinds and counts that lead somewhere.
        Gen.Select(Gen.OneOf(Gen.Byte, Gen.Byte[0, 11]).Array[0, 48], Gen.Int[-1, 7]).Sample((bytes, type) =>
        {
            Func<OctetsStream, object>[] readers =
            [
                s => s.UnmarshalBean(new DynBean()).ToJson(), s => s.UnmarshalSkipBean(), s => s.UnmarshalVar(type),
                s => s.UnmarshalString(type), s => s.UnmarshalIntKV(type), s => s.UnmarshalULong(),
            ];
            foreach (var read in readers)
            {
                var stream = new OctetsStream(bytes);
                // The pattern also accepts derived types such as MarshalEOFException; any other
                // exception fails the test.
                Assert.True(Record.Exception(() => read(stream)) is null or MarshalException);
                // Even after a failure the position must lie within the data.
                Assert.InRange(stream.Position(), 0, bytes.Length);
            }
        }, iter: 5000);
    }

    [Fact]
    public void A_dynamic_bean_is_equal_by_its_table_and_a_clone_gets_its_own()
    {
        DynBean first = new(3), second = new(3);
        Assert.True(first == second);
        // As long as no field has been set, an unknown id gives null; once there are fields, as
        // below, it throws.
        Assert.Null(first.GetField(7));

        first.SetField(7, 1);
        var clone = (DynBean)first.Clone();
        // The contents are the same, but equality goes by the table object, and the clone has its
        // own.
        Assert.True(first != clone);
        clone.SetField(8, 2);
        Assert.Equal("{t:3,7:1,8:2}", clone.ToString());
        Assert.Throws<KeyNotFoundException>(() => first.GetField(8));
        Assert.Throws<NotSupportedException>(() => first.CompareTo((object)clone));
    }

    [Fact]
    public void Text_forms_quote_numbers_and_end_collections_with_a_comma()
    {
        var bean = Bean(5, true, 100L, 'a', Octets.Wrap("a"), Bean(1, 2), new[] { 1, 2 }, "\\\"", null);
        // In a bean's JSON a long is quoted and an int is not, a char is written as its number,
        // and nested beans and lists become strings in their plain text form.
        Assert.Equal(
            """{"t":5,"1":true,"2":"100","3":97,"4":"\x61","5":"{t:1,1:2}","6":"{1,2}","7":"\\\"","8":null}""",
            bean.ToJson().ToString());
        Assert.Equal("{t=5,[1]=true,[2]=nil}", Bean(5, true, null).ToLua().ToString());

        List<object> list = [1, new LuaBean(new OctetsStream(), 1001, 0)];
        // The comma at the end of each result belongs to the collection, even when it is empty or
        // null, so a caller can append the next value directly. In the JSON and Lua forms the
        // numbers inside a collection are quoted too.
        Dictionary<int, string> map = new() { [1] = "x", [2] = "y" };
        (Func<StringBuilder, StringBuilder> Append, string Text)[] cases =
        [
            (s => NetworkUtil.Append(s, list), "{1,LuaBean},"),
            (s => NetworkUtil.Append(s, map), "{1,x;2,y},"),
            (s => NetworkUtil.Append<int>(s, null), "{},"),
            (s => NetworkUtil.AppendJson(s, list), """["1",{"t":1001}],"""),
            (s => NetworkUtil.AppendJson(s, map), """{"1":"x","2":"y"},"""),
            (s => NetworkUtil.AppendJson(s, new List<int>()), "[],"),
            (s => NetworkUtil.AppendLua(s, list), """{"1",{t=1001}},"""),
            (s => NetworkUtil.AppendLua(s, map), """{["1"]="x",["2"]="y"},"""),
        ];
        Assert.All(cases, c => Assert.Equal(c.Text, c.Append(new StringBuilder()).ToString()));
    }
}
