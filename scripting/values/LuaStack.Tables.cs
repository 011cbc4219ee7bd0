using static Scripting.Native;

namespace Scripting;

// Tables, and the collections and structs that cross as copies in them.
public readonly partial struct LuaStack
{
    public bool IsTable(int index) => TypeOf(index) == LuaType.Table;

    /// <summary>Tells a table of items, or an empty one, from a table with named fields only.</summary>
    public bool IsArray(int index)
    {
        if (!IsTable(index))
            return false;
        if (LengthOf(index) > 0)
            return true;

        index = Absolute(index);
        PushNil();
        if (!Next(index))
            return true;
        Pop(2);
        return false;
    }

    /// <summary>An array is judged by its first item.</summary>
    public bool IsArray(int index, bool loose, LuaTest test)
    {
        if (!IsArray(index))
            return false;
        var item = PushItem(index, 1);
        var passes = IsNil(item) || test(this, item, loose);
        Pop();
        return passes;
    }

    /// <summary>Tests the arguments from <paramref name="first"/> on.</summary>
    public bool IsRest(int first, bool loose, LuaTest test) =>
        first > Top || (test(this, first, loose) && IsRest(first + 1, loose, test));

    /// <summary>Tells an array that stands for a variable list of arguments from a class table that is one.</summary>
    public bool IsSpread(int index) => IsArray(index) && !IsType(index);

    public int LengthOf(int table) => (int)lua_objlen(L, table);

    public void PushNewTable(int items = 0, int fields = 0) => lua_createtable(L, items, fields);

    /// <summary>Pushes a field of a table and answers its index.</summary>
    public int PushField(int table, ReadOnlySpan<byte> name)
    {
        table = Absolute(table);
        PushBytes(name);
        lua_rawget(L, table);
        return Top;
    }

    /// <summary>Pushes an item of a table, counted from 1, and answers its index.</summary>
    public int PushItem(int table, int position)
    {
        lua_rawgeti(L, table, position);
        return Top;
    }

    /// <summary>Pops a value into an item of a table.</summary>
    public void StoreItem(int table, int position) => lua_rawseti(L, table, position);

    /// <summary>Pops a value, and the key under it, into a table.</summary>
    public void StoreEntry(int table)
    {
        if (IsNil(-2) || (IsNumber(-2) && double.IsNaN(ToDouble(-2))))
            throw new LuaException("a table key is nil or not a number");
        lua_rawset(L, table);
    }

    /// <summary>Replaces the key on top by the next key and its value; at the end only pops it.</summary>
    internal bool Next(int table) => lua_next(L, table) != 0;

    /// <summary>Like <see cref="StoreEntry"/>, for a key known to be a string.</summary>
    public void StoreField(int table) => lua_rawset(L, table);

    public T[] ToArray<T>(int index, LuaReader<T> read)
    {
        if (!IsArray(index))
            throw Mismatch(index, "array");

        var items = new T[LengthOf(index)];
        for (var i = 0; i < items.Length; i++)
        {
            items[i] = read(this, PushItem(index, i + 1));
            Pop();
        }

        return items;
    }

    /// <summary>The arguments from <paramref name="first"/> on.</summary>
    public T[] ToRest<T>(int first, LuaReader<T> read)
    {
        var items = Top < first ? [] : new T[Top - first + 1];
        for (var i = 0; i < items.Length; i++)
            items[i] = read(this, first + i);
        return items;
    }

    public Dictionary<TKey, TValue> ToDictionary<TKey, TValue>(
        int index, LuaReader<TKey> readKey, LuaReader<TValue> readValue) where TKey : notnull
    {
        if (!IsTable(index))
            throw Mismatch(index, "table");

        index = Absolute(index);
        var entries = new Dictionary<TKey, TValue>();
        for (PushNil(); Next(index); Pop())
            entries[readKey(this, Top - 1)] = readValue(this, Top);
        return entries;
    }

    public void PushItems<T>(IEnumerable<T>? items, LuaWriter<T> push)
    {
        if (items is null)
        {
            PushNil();
            return;
        }

        Reserve(2);
        // Lua would raise these itself, where no script can catch them.
        if (!items.TryGetNonEnumeratedCount(out var count))
            count = 0;
        else if (count > MaxItems)
            throw new LuaException(TableTooLarge);
        PushNewTable(count);
        var position = 0;
        foreach (var item in items)
        {
            // A large list passes the ceiling by a bounded part at most.
            if ((++position & (LargeValue - 1)) == 0)
                Afford(position, MaxItems);
            push(this, item);
            StoreItem(-2, position);
        }
    }

    public void PushEntries<TKey, TValue>(
        IEnumerable<KeyValuePair<TKey, TValue>>? entries, LuaWriter<TKey> pushKey, LuaWriter<TValue> pushValue)
    {
        if (entries is null)
        {
            PushNil();
            return;
        }

        Reserve(3);
        PushNewTable();
        var position = 0;
        foreach (var (key, value) in entries)
        {
            if ((++position & (LargeValue - 1)) == 0)
                Afford(position, MaxEntries);
            pushKey(this, key);
            pushValue(this, value);
            StoreEntry(-3);
        }
    }

    private void Afford(int count, int most)
    {
        if (count > most)
            throw new LuaException(TableTooLarge);
        if (!State.Affords(0))
            throw new LuaException(NoMemory);
    }

    /// <summary>Pushes the table for a struct that crosses by value, yet to be filled, and answers its index.</summary>
    public int PushNewValue(Type type, int fields)
    {
        PushNewTable(fields: fields);
        PushReference(State.Classes.Nearest(type).Metatable);
        lua_setmetatable(L, -2);
        return Top;
    }

    /// <summary>Pushes a field that a table must have to pass for a struct, and answers its index.</summary>
    public int PushValueField(int table, ReadOnlySpan<byte> name, string type) =>
        IsTable(table) && PushField(table, name) is var field && !IsNil(field) ? field : throw Mismatch(table, type);

    public bool HasField(int table, ReadOnlySpan<byte> name)
    {
        var isSet = !IsNil(PushField(table, name));
        Pop();
        return isSet;
    }

    private int Absolute(int index) => index < 0 ? Top + index + 1 : index;

    private BoundClass? ClassOfValue(int index)
    {
        if (lua_getmetatable(L, index) == 0)
            return null;
        var bound = State.Classes.At(AddressOf(-1));
        Pop();
        return bound?.Definition.Value is null ? null : bound;
    }
}
