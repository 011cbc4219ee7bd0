namespace Nebrix;

public partial class SunSystem
{
    /// <summary>The cosmos above it; found by Init, so a template leaves it empty.</summary>
    public Cosmos? cosmos;
    /// <summary>Set once Init has run; a template leaves it false.</summary>
    public bool isInited;

    public void Init()
    {
        Name = "SunSystem";
        cosmos = GetComponentInParent<Cosmos>();
        Transform.EditorFlags |= EditorFlags.HiddenInProperties;
        isInited = true;
    }

    public void ClearSuns()
    {
        foreach (Sun sun in GetComponentsInChildren<Sun>())
            sun.SceneObject.DestroyNow();
    }
}
