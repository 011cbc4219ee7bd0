/// <summary>
/// Gives its particle renderer the mesh of a built-in template's root, so that each particle is drawn as that shape.
/// </summary>
public sealed class FixParticleMesh : Component
{
    /// <summary>
    /// The built-in template whose root's mesh each particle takes, such as "Meshes/Quad.prefab"; empty, or a path with
    /// no mesh, leaves the renderer's own.
    /// </summary>
    public string mMeshPath = "";

    protected override void OnWake()
    {
        ParticleRenderer? renderer = GetComponent<ParticleRenderer>();
        if (renderer is null || string.IsNullOrEmpty(mMeshPath))
            return;
        Mesh? mesh = BuiltIn.Load<SceneObject>(mMeshPath)?.GetComponent<MeshRenderer>()?.Mesh;
        if (mesh.Exists())
            renderer.Mesh = mesh;
    }
}
