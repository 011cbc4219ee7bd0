namespace Nebrix;

public partial class SunSystem
{
    public Cosmos? cosmos;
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
