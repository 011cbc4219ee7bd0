using System.Globalization;
using Scripting;

namespace Game.Sdk;

/// <summary>Copies a Lua table into plain values that outlive its machine.</summary>
internal static class EventProperties
{
    private const int MaxDepth = 8;

    /// <summary>Releases the reference. A table inside itself, or nested too deeply, is left empty.</summary>
    public static Dictionary<string, object?> Take(LuaTable table)
    {
        using (table)
            return Copy(table, []);
    }

    private static Dictionary<string, object?> Copy(LuaTable table, LuaTable[] outer)
    {
        Dictionary<string, object?> properties = [];
        if (outer.Length >= MaxDepth || Array.IndexOf(outer, table) >= 0)
            return properties;

        foreach ((object key, object? value) in table.ToDictionary())
        {
            using (key as LuaReference)
            using (value as LuaReference)
            {
                properties.TryAdd(TextOf(key), value switch
                {
                    null or bool or double or long or ulong or string or DateTime => value,
                    LuaTable inner => Copy(inner, [.. outer, table]),
                    _ => TextOf(value),
                });
            }
        }
        return properties;
    }

    private static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
