namespace Engine;

/// <summary>Changes the mesh of the graphic on its object each time that is built.</summary>
public abstract class MeshEffect : UIComponent
{
    public abstract void Modify(GraphicMesh mesh);

    protected override void OnEnable() => MarkMeshDirty();

    protected override void OnDisable() => MarkMeshDirty();

    protected void ChangeMesh<T>(ref T stored, T value)
    {
        if (Change(ref stored, value))
            MarkMeshDirty();
    }

    private void MarkMeshDirty() => GetComponent<Graphic>()?.MarkMeshDirty();
}
