using System.Globalization;

namespace Nebrix;

/// <summary>How an asteroid field scatters its clones.</summary>
public enum PopMethod
{
    /// <summary>In a spherical shell between the two radii.</summary>
    Sphere,

    /// <summary>In a flat band between the two radii, <see cref="Asteroid.height"/> thick.</summary>
    Ring,
}

/// <summary>
/// A field of rocks of the backdrop. An author fills it with clones of reference objects; at run time it spins
/// itself and each of its children.
/// </summary>
public class Asteroid : Component
{
    /// <summary>
    /// Tries for one clone before a field that admits no place gives up, rather than trying for ever.
    /// </summary>
    internal const int MostTries = 1000;

    /// <summary>The editor's view of the field; nothing at run time reads them.</summary>
    public bool inspectorShowProperties, isWaitToDelte;

    /// <summary>Whether Generate scatters the clones in a shell or in a flat band.</summary>
    public PopMethod popMethod;

    /// <summary>The field goes into the sky box when the cosmos bakes one.</summary>
    public bool render2SkyBox;

    /// <summary>How many clones Generate makes.</summary>
    public int cloneCount;

    /// <summary>The inner and outer radii of the field, in world units from its centre.</summary>
    public float minRadius = 800, maxRadius = 1000;

    /// <summary>The thickness of a Ring field, in world units.</summary>
    public float height = 50;

    /// <summary>The least and greatest scale that Generate gives a clone.</summary>
    public float minScale = 1, maxScale = 1;

    /// <summary>Whether the field spins by rotationSpeed.</summary>
    public bool enableRotation;

    /// <summary>Degrees a second about the field's own axes.</summary>
    public Vector3 rotationSpeed;

    /// <summary>Whether each rock spins by a speed of its own, drawn between the two below.</summary>
    public bool enableChildrenRotation;

    /// <summary>The range from which each rock's spin is drawn, in degrees a second about each axis.</summary>
    public Vector3 childrenRotationSpeedMin, childrenRotationSpeedMax;
    public Dictionary<int, Vector3> childrenRotationSpeed = [];

    /// <summary>The system that the field belongs to.</summary>
    public AsteroidSystem? asteroidSystem;

    /// <summary>Its own transform, kept when it starts.</summary>
    public Transform? cacheTransform;

    /// <summary>Kept, so that the frames make no garbage.</summary>
    private Func<Vector3>? _draw;

    /// <summary>The rock templates that <see cref="Generate"/> clones; empty entries use up a clone.</summary>
    public List<SceneObject?> gameobjectReference = [];

    /// <summary>
    /// Setting none puts the field below its asteroid system where it stands, or at the scene's root and the world
    /// origin without one; another parent takes it at the parent's own origin.
    /// </summary>
    public Transform? parent
    {
        get => Transform.Parent;
        set
        {
            if (value == Transform.Parent)
                return;
            if (value is null && asteroidSystem.Exists())
            {
                Transform.SetParent(asteroidSystem.Transform, keepWorldPose: true);
                return;
            }
            Transform.SetParent(value, keepWorldPose: false);
            Transform.LocalPosition = Vector3.Zero;
        }
    }

    public Vector3 GetRandomRotation() => Spin.Draw(childrenRotationSpeedMin, childrenRotationSpeedMax);

    /// <summary>
    /// Clones the references round the field, laid out in its own frame. A clone that lands nearer than the inner
    /// radius is tried again. A shell so thin that <see cref="MostTries"/> tries miss it takes that clone at a place
    /// drawn inside it; a field that admits no place at all makes nothing more, and says how many it placed.
    /// </summary>
    public void Generate()
    {
        Quaternion turn = Transform.Rotation;
        Transform.Rotation = Quaternion.Identity;
        int before = Transform.ChildCount;
        try
        {
            for (int counter = 1; counter <= cloneCount && gameobjectReference.Count > 0; counter++)
            {
                if (Place(counter))
                    continue;
                EngineConsole.Warning(string.Create(CultureInfo.InvariantCulture,
                    $"[Asteroid.Generate]'{Name}' has no room between the radii {minRadius} and {maxRadius}: "
                    + $"{Transform.ChildCount - before} of {cloneCount} rocks placed."));
                break;
            }
        }
        finally
        {
            Transform.Rotation = turn;
        }
    }

    public void Clear()
    {
        while (Transform.ChildCount > 0)
            Transform.GetChild(0).SceneObject.DestroyNow();
    }

    protected override void OnStart() => cacheTransform = Transform;

    protected override void OnFrameStep() => Spin.Step(
        Transform, enableRotation, rotationSpeed, enableChildrenRotation, childrenRotationSpeed,
        _draw ??= GetRandomRotation);

    /// <summary>False when no place was found.</summary>
    private bool Place(int counter)
    {
        Vector3 centre = Transform.Position;
        // A shell with room that the plain tries keep missing gets as many draws made inside it, spread as hits are.
        int most = popMethod == PopMethod.Sphere && ShellHasRoom ? 2 * MostTries : MostTries;
        for (int attempt = 0; attempt < most; attempt++)
        {
            SceneObject? reference = gameobjectReference[SharedRandom.Range(0, gameobjectReference.Count)];
            if (!reference.Exists())
                return true;

            SceneObject clone;
            if (popMethod == PopMethod.Sphere)
            {
                clone = reference.Copy();
                Vector3 offset = attempt < MostTries ? SharedRandom.InsideUnitSphere * maxRadius : InsideShell();
                clone.Transform.Position = centre + offset;
                clone.Transform.Rotation = Quaternion.Identity;
            }
            else
            {
                float angle = SharedRandom.Range(-2 * MathF.PI, 2 * MathF.PI);
                float radius = SharedRandom.Range(minRadius, maxRadius);
                clone = reference.Copy();
                clone.Transform.Position = centre + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * radius;
                clone.Transform.Rotation = Transform.Rotation;
                clone.Transform.Translate(Vector3.Up * SharedRandom.Range(-height / 2, height / 2));
            }
            clone.Layer = 0;
            foreach (Transform child in clone.Transform.Children)
                child.SceneObject.Layer = 0;
            clone.Name = $"{reference.Name}_{counter}";

            if (Vector3.Distance(clone.Transform.Position, centre) >= minRadius)
            {
                clone.Transform.SetParent(Transform, keepWorldPose: true);
                clone.Transform.LocalScale = new Vector3(SharedRandom.Range(minScale, maxScale));
                clone.Transform.Rotation = SharedRandom.Rotation;
                return true;
            }
            clone.DestroyNow();
        }
        return false;
    }

    /// <summary>Whether a point of the ball of the outer radius can lie as far out as the inner radius.</summary>
    private bool ShellHasRoom => minRadius <= 0 || MathF.Abs(maxRadius) > minRadius;

    /// <summary>A point spread evenly through the shell's volume, as the plain tries that hit it are.</summary>
    private Vector3 InsideShell()
    {
        float inner = MathF.Max(minRadius, 0), outer = MathF.Abs(maxRadius);
        float cubed = inner * inner * inner + SharedRandom.Value * (outer * outer * outer - inner * inner * inner);
        return SharedRandom.OnUnitSphere * Math.Clamp(MathF.Cbrt(cubed), inner, outer);
    }
}
