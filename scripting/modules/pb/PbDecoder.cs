using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using static Scripting.Native;

namespace Scripting;

/// <summary>Turns the wire format into tables.</summary>
internal static partial class PbDecoder
{
    private const int SlotsPerLevel = 8;

    public static void Push(LuaStack lua, PbMessage type, ReadOnlySpan<byte> data)
    {
        var reader = new PbReader(data);
        PushEmpty(lua, type);
        ReadFields(lua, type, ref reader, group: 0, depth: 0);
    }

    private static void PushEmpty(LuaStack lua, PbMessage type)
    {
        lua.Reserve(SlotsPerLevel);
        lua.PushNewTable(fields: type.Fields.Length);
        foreach (var field in type.Fields)
        {
            if (field.HasPresence && !field.IsRepeated)
                continue;
            lua.PushBytes(field.Key);
            if (field.IsRepeated)
                lua.PushNewTable();
            else
                PushZero(lua, field);
            lua.StoreEntry(-3);
        }

        if (!type.HasDeclaredDefaults)
            return;
        lua.Push(type.Defaults ??= MakeDefaults(lua, type));
        lua_setmetatable(lua.L, -2);
    }

    /// <summary>Reads into the table on top, so a message that comes in pieces is merged.</summary>
    private static void ReadFields(LuaStack lua, PbMessage type, ref PbReader reader, int group, int depth)
    {
        if (depth > PbModule.MaxDepth)
            throw PbReader.Damaged("messages are nested too deeply");

        var table = lua.Top;
        while (reader.NextTag(group, out var number, out var wireType))
        {
            var field = type.ByNumber.GetValueOrDefault(number);
            if (field is { IsRepeated: true, IsPackable: true } && wireType == WireType.LengthDelimited)
                ReadPacked(lua, field, lua.PushField(table, field.Key), new PbReader(reader.Delimited()));
            else if (field?.WireType != wireType)
                reader.Skip(number, wireType, depth);
            else if (field.IsRepeated)
                ReadItem(lua, field, lua.PushField(table, field.Key), ref reader, depth);
            else
                ReadSingle(lua, field, table, ref reader, depth);
            lua.Top = table;
        }
    }

    private static void ReadPacked(LuaStack lua, PbField field, int list, PbReader items)
    {
        for (var position = lua.LengthOf(list) + 1; !items.IsAtEnd; position++)
        {
            PushScalar(lua, field, items.Bits(field.WireType));
            lua.StoreItem(list, position);
        }
    }

    private static void ReadItem(LuaStack lua, PbField field, int list, ref PbReader reader, int depth)
    {
        PushValue(lua, field, ref reader, depth);
        if (!field.IsMap)
        {
            lua.StoreItem(list, lua.LengthOf(list) + 1);
            return;
        }

        var entry = lua.Top;
        PushEntryPart(lua, entry, field.Message.Fields[0]);
        if (lua.TypeOf(-1) == LuaType.Int64)
            lua.Push(lua.ToText(-1)); // Boxes are keys by identity, so nothing could ever find one.
        PushEntryPart(lua, entry, field.Message.Fields[1]);
        lua.StoreEntry(list);
    }

    private static void PushEntryPart(LuaStack lua, int entry, PbField part)
    {
        if (!lua.IsNil(lua.PushField(entry, part.Key)))
            return;
        lua.Pop();
        PushZero(lua, part);
    }

    private static void ReadSingle(LuaStack lua, PbField field, int table, ref PbReader reader, int depth)
    {
        if (field.Oneof is not null)
            Choose(lua, field, table);

        if (field.IsMessage && lua.IsTable(lua.PushField(table, field.Key)))
        {
            ReadNested(lua, field, ref reader, depth);
            return;
        }

        lua.PushBytes(field.Key);
        PushValue(lua, field, ref reader, depth);
        lua.StoreEntry(table);
    }

    /// <summary>Notes under the oneof's name which field is set, and clears the one that was.</summary>
    private static void Choose(LuaStack lua, PbField field, int table)
    {
        var chosen = lua.PushField(table, field.Oneof);
        if (lua.IsText(chosen) && !lua.ToSpan(chosen).SequenceEqual(field.Key))
        {
            lua.PushNil();
            lua.StoreEntry(table);
        }

        lua.Top = table;
        lua.Push(field.Oneof);
        lua.Push(field.Key);
        lua.StoreEntry(table);
    }

    private static void PushValue(LuaStack lua, PbField field, ref PbReader reader, int depth)
    {
        if (field.IsMessage)
        {
            PushEmpty(lua, field.Message);
            ReadNested(lua, field, ref reader, depth);
        }
        else if (field.IsPackable)
            PushScalar(lua, field, reader.Bits(field.WireType));
        else
            lua.PushBytes(reader.Delimited());
    }

    private static void ReadNested(LuaStack lua, PbField field, ref PbReader reader, int depth)
    {
        if (field.Kind == PbKind.Group)
        {
            ReadFields(lua, field.Message, ref reader, field.Number, depth + 1);
            return;
        }

        var inner = new PbReader(reader.Delimited());
        ReadFields(lua, field.Message, ref inner, group: 0, depth + 1);
    }

    private static void PushZero(LuaStack lua, PbField field)
    {
        if (field.IsMessage)
            PushEmpty(lua, field.Message);
        else if (field.IsPackable)
            PushScalar(lua, field, 0);
        else
            lua.PushBytes([]);
    }

    private static void PushScalar(LuaStack lua, PbField field, ulong bits)
    {
        switch (field.Kind)
        {
            case PbKind.Double: lua.Push(BitConverter.UInt64BitsToDouble(bits)); break;
            case PbKind.Float: lua.Push(BitConverter.UInt32BitsToSingle((uint)bits)); break;
            case PbKind.Bool: lua.Push(bits != 0); break;
            case PbKind.Uint32 or PbKind.Fixed32: lua.Push((uint)bits); break;
            case PbKind.Sint32: lua.Push((int)((uint)bits >> 1) ^ -(int)(bits & 1)); break;
            case PbKind.Int64 or PbKind.Sfixed64: lua.PushInteger((long)bits); break;
            case PbKind.Uint64 or PbKind.Fixed64: lua.PushInteger(bits); break;
            case PbKind.Sint64: lua.PushInteger((long)(bits >> 1) ^ -(long)(bits & 1)); break;
            case PbKind.Enum when field.Enum.Names.TryGetValue((int)bits, out var name): lua.Push(name); break;
            default: lua.Push((int)bits); break;
        }
    }

    /// <summary>
    /// Declared defaults sit in a metatable: they can be read, yet are not sent on as if they were set.
    /// </summary>
    private static LuaTable MakeDefaults(LuaStack lua, PbMessage type)
    {
        lua.PushNewTable();
        lua.PushBytes("__index"u8);
        lua.PushNewTable();
        foreach (var field in type.Fields.Where(field => field.DeclaredDefault is not null))
        {
            lua.PushBytes(field.Key);
            PushDeclared(lua, field, field.DeclaredDefault!);
            lua.StoreEntry(-3);
        }

        lua.StoreEntry(-3);
        var metatable = lua.ToTable(-1);
        lua.Pop();
        return metatable;
    }

    private static void PushDeclared(LuaStack lua, PbField field, string text)
    {
        var invariant = CultureInfo.InvariantCulture;
        switch (field.Kind)
        {
            case PbKind.String or PbKind.Enum: lua.Push(text); break;
            case PbKind.Bytes: lua.Push(Encoding.Latin1.GetBytes(Escape().Replace(text, Unescape))); break;
            case PbKind.Bool: lua.Push(text == "true"); break;
            case PbKind.Uint64 or PbKind.Fixed64: lua.PushInteger(ulong.Parse(text, invariant)); break;
            case PbKind.Double or PbKind.Float:
                lua.Push(double.Parse(text.Replace("inf", "Infinity", StringComparison.Ordinal), invariant));
                break;
            default: lua.PushInteger(long.Parse(text, invariant)); break;
        }
    }

    private static string Unescape(Match escape) => escape.Groups[1].Value switch
    {
        "n" => "\n",
        "r" => "\r",
        "t" => "\t",
        { Length: 3 } octal => $"{(char)Convert.ToByte(octal, 8)}",
        var plain => plain,
    };

    [GeneratedRegex(@"\\([0-7]{3}|.)")]
    private static partial Regex Escape();
}
