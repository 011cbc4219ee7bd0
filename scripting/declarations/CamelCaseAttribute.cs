namespace Scripting;

/// <summary>Has the fields and properties of one module's types begin in lower case for the scripts.</summary>
[AttributeUsage(AttributeTargets.Assembly, AllowMultiple = true)]
public sealed class CamelCaseAttribute(string module) : Attribute
{
    public string Module { get; } = module;
}
