using System.Globalization;
using System.Reflection;

namespace Game.Tests;

/// <summary>
/// What a component's template fields hold before a template sets them, read from a fresh instance that belongs to no
/// object, so that nothing wakes and the scene is untouched.
/// </summary>
internal static class ComponentDefaults
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static Component? Fresh(Type type)
    {
        try
        {
            return (Component?)Activator.CreateInstance(type, nonPublic: true);
        }
        catch (TargetInvocationException)
        {
            return null;
        }
    }

    /// <summary>The value in the form that a template writes it, or empty for none and for what has no short form.</summary>
    public static string Of(Component? fresh, string field)
    {
        if (fresh is null)
            return "";
        try
        {
            return Show(Value(fresh, field));
        }
        catch (TargetInvocationException)
        {
            // A property that needs its object cannot be read off a bare instance.
            return "";
        }
    }

    private static object? Value(Component fresh, string field)
    {
        // Where a subclass hides a name, its own member is meant.
        for (Type? level = fresh.GetType(); level is not null; level = level.BaseType)
        {
            const BindingFlags Declared = Members | BindingFlags.DeclaredOnly;
            if (level.GetFields(Declared).FirstOrDefault(f => Same(f.Name, field)) is { } found)
                return found.GetValue(fresh);
            if (level.GetProperties(Declared).FirstOrDefault(p => Same(p.Name, field) && p.GetIndexParameters().Length == 0)
                is { CanRead: true } property)
                return property.GetValue(fresh);
        }
        return null;
    }

    private static bool Same(string member, string field) =>
        member.TrimStart('_').Equals(field, StringComparison.OrdinalIgnoreCase);

    private static string Show(object? value) => value switch
    {
        null => "",
        bool flag => flag ? "`true`" : "`false`",
        string text => text == "" ? "" : $"`\"{text}\"`",
        Enum named => $"`{named}`",
        float or double or int or uint or long or ulong or short or ushort or byte or sbyte =>
            $"`{Convert.ToString(value, CultureInfo.InvariantCulture)}`",
        Vector2 v => Numbers(v.X, v.Y),
        Vector3 v => Numbers(v.X, v.Y, v.Z),
        Vector4 v => Numbers(v.X, v.Y, v.Z, v.W),
        Quaternion q => Numbers(q.EulerAngles.X, q.EulerAngles.Y, q.EulerAngles.Z),
        Rect r => Numbers(r.X, r.Y, r.Width, r.Height),
        Color c => Hex(c),
        Color32 c => Hex(c),
        System.Collections.ICollection { Count: 0 } => "`[]`",
        _ => "",
    };

    private static string Numbers(params float[] numbers) =>
        $"`[{string.Join(", ", numbers.Select(n => n.ToString(CultureInfo.InvariantCulture)))}]`";

    private static string Hex(Color32 c) =>
        c.A == 255 ? $"`\"#{c.R:X2}{c.G:X2}{c.B:X2}\"`" : $"`\"#{c.R:X2}{c.G:X2}{c.B:X2}{c.A:X2}\"`";
}
