namespace Engine;

/// <summary>Triangles to draw with a material, and what is different from the material for this once.</summary>
public struct DrawCall(Mesh mesh, Material? material)
{
    public Mesh Mesh = mesh;

    /// <summary>A missing one draws in the error colour.</summary>
    public Material? Material = material;

    /// <summary>From the mesh's space to the world; for an overlay, to the screen's pixels.</summary>
    public Matrix4x4 Model = Matrix4x4.Identity;

    /// <summary>A run of <see cref="Engine.Mesh.Indices"/>; null for all of them.</summary>
    public (int First, int Count)? Indices;

    /// <summary>Takes the place of the material's main texture.</summary>
    public Texture? Texture;

    /// <summary>Takes the place of the main texture's offset and scale.</summary>
    public Rect? UvRect;

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Tint = Color.White;

    /// <summary>Values that win over the material's.</summary>
    public PropertySet? Properties;

    /// <summary>One pass of the shader; null for each in turn.</summary>
    public int? Pass;

    internal PropertySet? Lightmap;
}
