/*
 * Turns descriptor sets into lookup tables of messages, fields and enumerations. Add walks each
 * file and its nested types and files them under dotted names without a leading dot; Message and
 * Enum strip that dot from the name they are given, so both spellings match. A field keeps only
 * the name of its type and asks the schema again at each use, which is why a missing type shows up
 * as a LuaException at use and not at loading.
 */
global using PbKind = Google.Protobuf.Reflection.FieldDescriptorProto.Types.Type;
global using WireType = Google.Protobuf.WireFormat.WireType;

using System.Text;
using Google.Protobuf.Reflection;
using Label = Google.Protobuf.Reflection.FieldDescriptorProto.Types.Label;

namespace Scripting;

/// <summary>
/// The loaded types by full name. Fields look their types up when used, so descriptor sets may come in any order and a
/// later one replaces what an earlier one defined.
/// </summary>
internal sealed class PbSchema
{
    private readonly Dictionary<string, PbMessage> _messages = [];
    private readonly Dictionary<string, PbEnum> _enums = [];

    public PbMessage Message(string name) =>
        _messages.GetValueOrDefault(name.TrimStart('.')) ?? throw new LuaException($"no message '{name}' is loaded");

    public PbEnum Enum(string name) =>
        _enums.GetValueOrDefault(name.TrimStart('.')) ?? throw new LuaException($"no enumeration '{name}' is loaded");

    public void Add(FileDescriptorSet set)
    {
        // Any syntax other than "proto3", the empty one of proto2 included, takes the proto2 rules
        // for packing and presence.
        foreach (var file in set.File)
            Add(file.Package == "" ? "" : file.Package + ".", file.MessageType, file.EnumType, file.Syntax == "proto3");
    }

    private void Add(
        string scope, IEnumerable<DescriptorProto> messages, IEnumerable<EnumDescriptorProto> enums, bool isProto3)
    {
        foreach (var type in enums)
            _enums[scope + type.Name] = new PbEnum(type);

        foreach (var type in messages)
        {
            var name = scope + type.Name;
            // Sorted by number, so whoever walks Fields meets them in ascending order, whatever
            // the order of declaration.
            PbField[] fields = [.. type.Field.OrderBy(f => f.Number).Select(f => new PbField(this, type, f, isProto3))];
            _messages[name] = new PbMessage(name, fields, type.Options?.MapEntry ?? false);
            // The name becomes the scope of what is nested: package "a.b" with N inside M gives
            // "a.b.M.N".
            Add(name + ".", type.NestedType, type.EnumType, isProto3);
        }
    }
}

internal sealed record PbMessage(string Name, PbField[] Fields, bool IsMapEntry)
{
    /// <summary>
    /// Two fields with the same number make this throw, before the message enters the schema.
    /// </summary>
    public Dictionary<int, PbField> ByNumber { get; } = Fields.ToDictionary(field => field.Number);

    public bool HasDeclaredDefaults { get; } = Fields.Any(field => field.DeclaredDefault is not null);

    /// <summary>The metatable that serves the declared defaults, made at first need.</summary>
    public LuaTable? Defaults { get; set; }
}

internal sealed class PbEnum
{
    public PbEnum(EnumDescriptorProto type)
    {
        foreach (var member in type.Value)
        {
            Numbers[member.Name] = member.Number;
            // Where members share a number, the first one declared gives the name, while each of
            // their names still leads to the number.
            Names.TryAdd(member.Number, member.Name);
        }
    }

    public Dictionary<string, int> Numbers { get; } = [];

    public Dictionary<int, string> Names { get; } = [];
}

internal sealed class PbField
{
    private readonly PbSchema _schema;
    private readonly string _typeName;

    public PbField(PbSchema schema, DescriptorProto owner, FieldDescriptorProto source, bool isProto3)
    {
        (_schema, _typeName) = (schema, source.TypeName.TrimStart('.'));
        (Name, Number, Kind) = (source.Name, source.Number, source.Type);
        // Name, Number and Kind have to be set before this point: IsPackable and IsMessage below
        // are worked out from Kind.
        Key = Encoding.UTF8.GetBytes(Name);
        IsRepeated = source.Label == Label.Repeated;
        // An explicit packed option wins, even when it is false; without one, proto3 packs and
        // proto2 does not.
        IsPacked = IsRepeated && IsPackable && (source.Options is { HasPacked: true } o ? o.Packed : isProto3);
        HasPresence = !isProto3 || source.HasOneofIndex || IsMessage;
        DeclaredDefault = source.HasDefaultValue ? source.DefaultValue : null;
        // A proto3 optional field sits in a oneof of its own, made only to mark presence. It
        // therefore counts for HasPresence but gets no Oneof key.
        if (source.HasOneofIndex && !source.Proto3Optional)
            Oneof = Encoding.UTF8.GetBytes(owner.OneofDecl[source.OneofIndex].Name);
    }

    public string Name { get; }

    /// <summary>The name as Lua has it.</summary>
    public byte[] Key { get; }

    public int Number { get; }

    public PbKind Kind { get; }

    public bool IsRepeated { get; }

    public bool IsPacked { get; }

    /// <summary>Being absent differs from being zero.</summary>
    public bool HasPresence { get; }

    public string? DeclaredDefault { get; }

    /// <summary>The key of the oneof that the field belongs to.</summary>
    public byte[]? Oneof { get; }

    public PbMessage Message => _schema.Message(_typeName);

    public PbEnum Enum => _schema.Enum(_typeName);

    public bool IsMessage => Kind is PbKind.Message or PbKind.Group;

    /// <summary>
    /// The kind is tested first, so only repeated message fields look up their type, which throws
    /// if it is not loaded.
    /// </summary>
    public bool IsMap => IsRepeated && Kind == PbKind.Message && Message.IsMapEntry;

    public bool IsPackable => WireType is WireType.Varint or WireType.Fixed32 or WireType.Fixed64;

    /// <summary>
    /// The type of a single value; a packed field is written as one length-delimited run instead.
    /// Enumerations, booleans and the plain integers fall to the last case.
    /// </summary>
    public WireType WireType => Kind switch
    {
        PbKind.Double or PbKind.Fixed64 or PbKind.Sfixed64 => WireType.Fixed64,
        PbKind.Float or PbKind.Fixed32 or PbKind.Sfixed32 => WireType.Fixed32,
        PbKind.String or PbKind.Bytes or PbKind.Message => WireType.LengthDelimited,
        PbKind.Group => WireType.StartGroup,
        _ => WireType.Varint,
    };
}
