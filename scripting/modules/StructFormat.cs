using System.Buffers.Text;
using System.Numerics;

namespace Scripting;

/// <summary>Walks the items of a "struct" format string.</summary>
internal ref struct StructFormat(ReadOnlySpan<byte> text)
{
    private ReadOnlySpan<byte> _rest = text;
    private int _maxAlignment = 1;

    public char Letter { get; private set; }

    /// <summary>In bytes; 0 for a string whose length varies.</summary>
    public int Size { get; private set; }

    /// <summary>The bytes that alignment puts before the item.</summary>
    public int Padding { get; private set; }

    public bool IsBigEndian { get; private set; } = !BitConverter.IsLittleEndian;

    /// <summary>Moves to the next item, which follows <paramref name="offset"/> bytes.</summary>
    public bool MoveNext(int offset)
    {
        while (!_rest.IsEmpty)
        {
            Letter = (char)_rest[0];
            _rest = _rest[1..];
            if (Letter is '<' or '>' or '=')
                IsBigEndian = Letter == '=' ? !BitConverter.IsLittleEndian : Letter == '>';
            else if (Letter == '!')
                _maxAlignment = Count(8) is <= 16 and var bytes && BitOperations.IsPow2(bytes)
                    ? bytes
                    : throw new LuaException("an alignment must be 1, 2, 4, 8 or 16");
            else if (Letter != ' ')
            {
                Size = SizeOfItem();
                var alignment = Letter is 'c' or 's' ? 1 : Math.Min(Size, _maxAlignment);
                Padding = (alignment - offset % alignment) % alignment;
                return true;
            }
        }

        return false;
    }

    private int SizeOfItem() => Letter switch
    {
        'b' or 'B' or 'x' => 1,
        'h' or 'H' => 2,
        'f' => 4,
        'l' or 'L' or 'T' or 'd' => 8,
        'i' or 'I' => Count(4) is >= 1 and <= 8 and var size
            ? size
            : throw new LuaException("an integer must have 1 to 8 bytes"),
        'c' => Count(1),
        's' => 0,
        _ => throw new LuaException($"'{Letter}' is not a format letter"),
    };

    private int Count(int whenAbsent)
    {
        if (_rest.IsEmpty || !char.IsAsciiDigit((char)_rest[0]))
            return whenAbsent;
        if (!Utf8Parser.TryParse(_rest, out int count, out var digits))
            throw new LuaException("a size in the format is too large");
        _rest = _rest[digits..];
        return count;
    }
}
