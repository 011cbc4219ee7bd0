namespace Core;

/// <summary>Base of the markers by which a <see cref="ClassEnumerator"/> finds classes.</summary>
[AttributeUsage(AttributeTargets.Class)]
public class AutoRegisterAttribute : Attribute;
