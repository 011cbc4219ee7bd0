namespace Scripting;

/// <summary>
/// Adds the public static members of a class, or only the named ones, to bound types: each method to the type of its
/// first parameter, or all of them to <see cref="On"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly, AllowMultiple = true)]
public sealed class ExtendAttribute(Type extensions, params string[] members) : Attribute
{
    public Type Extensions { get; } = extensions;

    public string[] Members { get; } = members;

    /// <inheritdoc cref="BindAttribute.Except"/>
    public string[] Except { get; set; } = [];

    public Type? On { get; set; }
}
