namespace Engine;

/// <summary>A node of the scene: a name, a transform and components.</summary>
public sealed partial class SceneObject : EngineObject
{
    /// <summary>The tag of an object that has none, "Untagged".</summary>
    public const string NoTag = "Untagged";

    /// <summary>
    /// Components that are about to be told of a change. Hooks nest, so each walk uses the end of it.
    /// </summary>
    private static readonly List<Component> Affected = [];

    private int _layer;

    /// <summary>
    /// A new active object at the scene's root, at the origin, with a Transform and nothing else; named "SceneObject"
    /// unless given a name.
    /// </summary>
    public SceneObject(string name = "SceneObject") : this(name, typeof(Transform))
    {
    }

    /// <summary>
    /// A new, active root of the scene at the origin, with its transform and then a component of each class in turn,
    /// each woken and enabled in this call. Classes are named by their tables, not by strings; one that is no component
    /// is an error.
    /// </summary>
    public SceneObject(string name, params ReadOnlySpan<Type> components) : this(name, isTemplate: false)
    {
        Transform.Link(null);
        ActiveInHierarchy = true;
        Transform.CatchUp();
        foreach (Type type in components)
            AddComponent(type);
    }

    /// <summary>An object that is not in the scene yet and wakes nothing.</summary>
    internal SceneObject(string name, bool isTemplate)
    {
        Name = name;
        IsTemplate = isTemplate;
        Transform = new Transform { SceneObject = this };
        _components = [Transform];
    }

    public override string Name { get; set; }

    /// <summary>Its transform, the first of its components; a RectTransform in the UI.</summary>
    public Transform Transform { get; private set; }

    /// <summary>A template's objects lie outside the scene: they never wake and serve only to be copied.</summary>
    public bool IsTemplate { get; }

    /// <summary>
    /// A word that Scene.FindWithTag and Camera.main look for, matched exactly, case included; "Untagged" unless set.
    /// Nil is an error; the empty word is a tag like any other.
    /// </summary>
    public string Tag { get; set; } = NoTag;

    /// <summary>
    /// From 0 to 31, 0 unless set; cameras and ray casts select objects by a mask of layers. Another number is an error.
    /// It is this object's own: the objects under it keep theirs.
    /// </summary>
    public int Layer
    {
        get => _layer;
        set => _layer = value is >= 0 and < 32
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "A layer is from 0 to 31.");
    }

    /// <summary>
    /// Its own active flag, which SetActive sets; it is active in the scene only when its ancestors are too.
    /// </summary>
    public bool ActiveSelf { get; internal set; } = true;

    /// <summary>Whether it and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>
    /// Keeps a root object, with all that is under it, when another scene is loaded; off unless set. On an object that
    /// is not a root it has no effect while it stays under its parent.
    /// </summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>
    /// Sets its own active flag; the same state again changes nothing. While its ancestors are active, hiding disables
    /// the components on it and under it, and showing enables them and, the first time, wakes them; under an inactive
    /// ancestor only the flag changes until that ancestor is shown.
    /// </summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>
    /// Copies the object and all that is under it into the scene, under the parent (a root when none), keeping its
    /// local pose and its own active flag. The copy is named "Name(Clone)" after the original; the objects under it keep
    /// their names. References between the copied objects lead to their copies; the saved members are set before
    /// anything wakes.
    /// </summary>
    public SceneObject Copy(Transform? parent = null)
    {
        SceneObject copy = TreeCopy.Of(this, parent);
        copy.Name = Name + "(Clone)";
        copy.RefreshActivity();
        return copy;
    }

    /// <summary>Brings the inherited flags of the whole tree up to date first, and only then runs hooks.</summary>
    internal void RefreshActivity()
    {
        int first = Affected.Count;
        InheritActivity(Transform.Parent?.SceneObject.ActiveInHierarchy ?? !IsTemplate);
        TellAffected(first, static component => component.CatchUp());
    }

    /// <summary>Hands its children to the scene as roots; all are active before the first hook looks for one.</summary>
    internal void ReleaseChildren()
    {
        int first = Affected.Count;
        foreach (Transform child in Transform.Children.ToArray())
        {
            child.Relink(null);
            child.SceneObject.InheritActivity(parentIsActive: true);
        }
        TellAffected(first, static component => component.CatchUp());
    }

    internal void AnnounceAncestry()
    {
        int first = Affected.Count;
        CollectComponents(Affected, includeInactive: true);
        TellAffected(first, static component =>
        {
            if (component.IsAwake && !component.IsDestroyed)
                component.OnAncestryChanged();
        });
    }

    /// <summary>Passes over what under it would not change; a parent is brought up to date before its children.</summary>
    private void InheritActivity(bool parentIsActive)
    {
        bool active = parentIsActive && ActiveSelf && !IsDestroyed;
        if (active == ActiveInHierarchy)
            return;
        ActiveInHierarchy = active;
        Affected.AddRange(Components);
        foreach (Transform node in new TreeWalk(Transform, static child => child.SceneObject.WouldChangeActivity()))
        {
            if (node == Transform)
                continue;
            node.SceneObject.ActiveInHierarchy = !node.SceneObject.ActiveInHierarchy;
            Affected.AddRange(node.SceneObject.Components);
        }
    }

    private bool WouldChangeActivity() =>
        (Transform.Parent!.SceneObject.ActiveInHierarchy && ActiveSelf && !IsDestroyed) != ActiveInHierarchy;

    private static void TellAffected(int first, Action<Component> tell)
    {
        int end = Affected.Count;
        for (int i = first; i < end; i++)
            Guard.Run(tell, Affected[i]);
        Affected.RemoveRange(first, end - first);
    }
}
