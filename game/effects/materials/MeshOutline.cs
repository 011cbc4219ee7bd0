using Core;

/// <summary>Writes an outline colour and width into an outline material, and smooths the normals of outline meshes.</summary>
public sealed class MeshOutline : Component
{
    private static readonly int OutlineColorId = Shader.PropertyId("_OutlineColor");
    private static readonly int OutlineWidthId = Shader.PropertyId("_OutlineWidth");

    /// <summary>The outline material, whose colour and width it sets; without one it does nothing.</summary>
    public Material? outlineMat;
    /// <summary>The outline's colour; white unless set.</summary>
    public Color outLineColor = Color.White;
    /// <summary>The outline's width, in the shader's units; 0 unless set.</summary>
    public float outLineWidth;

    /// <summary>The values last written.</summary>
    public Color curColor = Color.White;

    /// <summary>The width last given to the material.</summary>
    public float curWidth;

    /// <summary>
    /// Gives every vertex the sum of the normals of all vertices at exactly its position divided by their number, not
    /// normalised, so that an outline pushed out along them does not split at hard edges.
    /// </summary>
    public static void MeshNormalAverage(Mesh mesh)
    {
        ReadOnlySpan<Vector3> vertices = mesh.Vertices, normals = mesh.Normals;
        var groups = new Dictionary<Vector3, List<int>>();
        for (int i = 0; i < vertices.Length; i++)
        {
            if (!groups.TryGetValue(vertices[i], out List<int>? group))
                groups[vertices[i]] = group = [];
            group.Add(i);
        }
        var averaged = new Vector3[vertices.Length];
        foreach (List<int> group in groups.Values)
        {
            Vector3 sum = Vector3.Zero;
            foreach (int i in group)
                sum += i < normals.Length ? normals[i] : Vector3.Zero;
            foreach (int i in group)
                averaged[i] = sum / group.Count;
        }
        mesh.SetNormals(averaged);
    }

    public void InitShader()
    {
        SetMatColor();
        SetMatFloat();
    }

    public void SetMatColor()
    {
        if (!outlineMat.Exists())
            return;
        outlineMat.SetColor(OutlineColorId, outLineColor);
        curColor = outLineColor;
    }

    public void SetMatFloat()
    {
        if (!outlineMat.Exists())
            return;
        outlineMat.SetFloat(OutlineWidthId, outLineWidth);
        curWidth = outLineWidth;
    }

    protected override void OnWake()
    {
        if (!outlineMat.Exists())
        {
            if (GetComponent<MeshRenderer>() is not { } renderer)
            {
                DebugLogger.Error("no mesh renderer : {0}", SceneObject.Name);
                return;
            }
            outlineMat = renderer.Material;
        }
        SetMatColor();
        SetMatFloat();
    }
}
