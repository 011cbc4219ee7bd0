using Google.Protobuf.Reflection;

namespace Scripting;

/// <summary>The module "pb": protocol buffer messages as Lua tables. Each machine has its own types.</summary>
internal sealed class PbModule
{
    /// <summary>Bounds the recursion that damaged bytes or a table that holds itself would cause.</summary>
    public const int MaxDepth = 100;

    private readonly PbSchema _schema = new();
    private readonly PbEncoder _encoder = new();

    public (string, LuaHostFunction)[] Functions =>
        [("load", Load), ("encode", Encode), ("decode", Decode), ("enum", Enum)];

    private int Load(LuaStack lua)
    {
        _schema.Add(FileDescriptorSet.Parser.ParseFrom(lua.ToSpan(1)));
        lua.Push(true);
        return 1;
    }

    private int Encode(LuaStack lua)
    {
        lua.PushBytes(_encoder.Encode(lua, _schema.Message(lua.ToText(1)), 2));
        return 1;
    }

    private int Decode(LuaStack lua)
    {
        PbDecoder.Push(lua, _schema.Message(lua.ToText(1)), lua.ToSpan(2));
        return 1;
    }

    /// <summary>The number of a name or the name of a number; nil when the enumeration has no such member.</summary>
    private int Enum(LuaStack lua)
    {
        var type = _schema.Enum(lua.ToText(1));
        if (!lua.IsText(2))
            lua.Push(type.Names.GetValueOrDefault(lua.ToInteger<int>(2)));
        else if (type.Numbers.TryGetValue(lua.ToText(2), out var number))
            lua.Push(number);
        else
            lua.PushNil();
        return 1;
    }
}
