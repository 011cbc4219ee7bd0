namespace Scripting;

/// <summary>
/// Gives the scripts a type: every public member, or only the named ones ("New" names the constructors). Several
/// declarations of one type add up. An open generic class has no table of its own: its declaration says which of its
/// members the bound subclasses get.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly, AllowMultiple = true)]
public sealed class BindAttribute(Type type, params string[] members) : Attribute
{
    public Type Type { get; } = type;

    public string[] Members { get; } = members;

    /// <summary>Members to leave out: "Name" for all forms, "Name/2" for those with two parameters.</summary>
    public string[] Except { get; set; } = [];

    /// <summary>Fields and properties that scripts may only read.</summary>
    public string[] ReadOnly { get; set; } = [];

    /// <summary>The module table in place of the namespace; "" makes the class a global.</summary>
    public string? Module { get; set; }

    /// <summary>Scripts may construct neither this class nor any subclass.</summary>
    public bool NoNew { get; set; }

    /// <summary>Makes a struct cross by value, as a plain table of these members.</summary>
    public string[] Fields { get; set; } = [];

    /// <summary>The <see cref="Fields"/> add, subtract and scale one by one, which is then done in Lua.</summary>
    public bool Linear { get; set; }

    /// <summary>
    /// Lets scripts write a struct that crosses by value as a text too, as templates do: the name of its static method
    /// that reads one from a string, and raises a <see cref="FormatException"/> that says what it reads. A form that
    /// takes a string wins over this one.
    /// </summary>
    public string? Parse { get; set; }
}
