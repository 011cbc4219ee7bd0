namespace Engine.Tests;

/// <summary>A component with a reference of each sort.</summary>
public sealed class Fitting : Component
{
    public Sprite? Icon;
    public Material? Paint;
    public TextAsset? Manual;
    public Transform? Spare;
}
