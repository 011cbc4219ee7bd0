/// <summary>The label under which an editor shows a field. It changes nothing when the game runs.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InspectorShow(string label) : Attribute
{
    public readonly string label = label;
}
