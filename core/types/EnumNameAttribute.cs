/// <summary>The label, and optionally the order of choices, under which authoring tools show an enum field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumNameAttribute(string label, int[] order) : Attribute
{
    public EnumNameAttribute(string name) : this(name, [])
    {
    }

    public string name { get; } = label;

    public int[] order { get; } = order;
}
