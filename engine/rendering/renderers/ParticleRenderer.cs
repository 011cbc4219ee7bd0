using System.Runtime.InteropServices;

namespace Engine;

/// <param name="Position">In its renderer's own space.</param>
/// <param name="Size">The length of its sides in world units.</param>
/// <param name="Color">Eight bits a channel, as it is drawn.</param>
public record struct Particle(Vector3 Position, float Size, Color32 Color)
{
    /// <summary>Units a second in its renderer's own space.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Degrees, counterclockwise as the camera sees it (about its mesh's z axis for a mesh).</summary>
    public float Rotation { get; set; }

    /// <summary>Seconds that it lives in all; one that lives for ever has an infinite lifetime.</summary>
    public float Lifetime { get; set; } = float.PositiveInfinity;
}

/// <summary>
/// Draws particles in one call, each a square that faces the camera and shows the material's whole texture.
/// </summary>
public sealed class ParticleRenderer : Renderer
{
    private static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
    private static readonly List<Vector3> Vertices = [];
    private static readonly List<Color32> Colors = [];
    private static readonly List<Vector2> Uvs = [];
    private static readonly List<int> Indices = [];

    /// <summary>What is drawn, in this order. Whatever moves the particles writes them here.</summary>
    public List<Particle> Particles { get; } = [];

    /// <summary>
    /// When set, each particle is a copy of this mesh scaled by its size and tinted by its colour, turned with the
    /// renderer's object, in place of a square that faces the camera.
    /// </summary>
    [Saved] public Mesh? Mesh { get; set; }

    /// <summary>How many times its size each particle reaches along the screen's up axis (the mesh's y axis).</summary>
    [Saved] public float LengthScale { get; set; } = 1;

    /// <summary>Further reach along that axis for each unit a second that its system moves the particles.</summary>
    [Saved] public float VelocityScale { get; set; }

    /// <summary>What its system tells: the height of a particle to its width, and the particles' speed.</summary>
    internal (float SizeY, float Speed) Motion { get; set; } = (1, 0);

    public override Bounds Bounds
    {
        get
        {
            float largest = 0;
            Vertices.Clear();
            foreach (Particle particle in Particles)
            {
                Vertices.Add(Transform.TransformPoint(particle.Position));
                largest = MathF.Max(largest, particle.Size);
            }
            Bounds centres = Mesh.Enclose(CollectionsMarshal.AsSpan(Vertices));
            return centres with { Size = centres.Size + new Vector3(largest * MathF.Sqrt(2)) };
        }
    }

    protected override bool HasShape => Particles.Count > 0;

    protected override Material DefaultMaterial => Material.DefaultSprite;

    /// <summary>
    /// The squares differ from camera to camera, so all renderers build theirs in one mesh as they are drawn.
    /// </summary>
    private static Mesh Squares => field.OrNull() ?? (field = StockAssets.Keep(new Mesh { Name = "Particles" }));

    protected override void Draw(Painter painter, int part)
    {
        Vertices.Clear();
        Colors.Clear();
        Uvs.Clear();
        Indices.Clear();
        // The overlay has no camera: its squares face the screen.
        (Vector3 right, Vector3 up) = painter.Camera is { } camera
            ? (camera.Transform.Right, camera.Transform.Up)
            : (Vector3.Right, Vector3.Up);
        Mesh? shape = Mesh.OrNull();
        foreach (Particle particle in Particles)
        {
            Vector3 centre = Transform.TransformPoint(particle.Position);
            (float sin, float cos) = MathF.SinCos(particle.Rotation * Maths.DegToRad);
            if (shape is null)
            {
                Vector3 across = (right * cos + up * sin) * particle.Size;
                AddSquare(centre, across, (up * cos - right * sin) * HeightOf(particle), particle.Color);
            }
            else
            {
                var size = new Vector3(particle.Size, HeightOf(particle), particle.Size);
                AddCopy(shape, centre, size, particle.Color, Quaternion.AngleAxis(particle.Rotation, Vector3.Forward));
            }
        }

        Squares.SetVertices(CollectionsMarshal.AsSpan(Vertices));
        Squares.SetColors(CollectionsMarshal.AsSpan(Colors));
        Squares.SetUvs(CollectionsMarshal.AsSpan(Uvs));
        Squares.SetTriangles(CollectionsMarshal.AsSpan(Indices));
        painter.Draw(CallFor(Squares, part) with { Model = Matrix4x4.Identity });
    }

    private float HeightOf(in Particle particle) =>
        particle.Size * Motion.SizeY * LengthScale + Motion.Speed * VelocityScale;

    private void AddCopy(Mesh shape, Vector3 centre, Vector3 size, Color32 color, Quaternion roll)
    {
        Quaternion turn = Transform.Rotation * roll;
        int first = Vertices.Count;
        foreach (int index in shape.Indices)
            Indices.Add(first + index);
        ReadOnlySpan<Vector2> uvs = shape.Uvs;
        for (int i = 0; i < shape.VertexCount; i++)
        {
            Vertices.Add(centre + turn.Rotate(shape.Vertices[i] * size));
            Colors.Add(color);
            Uvs.Add(i < uvs.Length ? uvs[i] : Vector2.Zero);
        }
    }

    private static void AddSquare(Vector3 centre, Vector3 across, Vector3 up, Color32 color)
    {
        int first = Vertices.Count;
        Indices.AddRange((ReadOnlySpan<int>)[first, first + 1, first + 2, first + 2, first + 3, first]);
        foreach (Vector2 corner in Corners)
        {
            Vertices.Add(centre + across * (corner.X - 0.5f) + up * (corner.Y - 0.5f));
            Colors.Add(color);
            Uvs.Add(corner);
        }
    }
}
