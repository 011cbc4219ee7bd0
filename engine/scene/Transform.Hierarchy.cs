using System.Runtime.InteropServices;

namespace Engine;

public partial class Transform
{
    // Nothing runs during a search, so one list of steps serves them all.
    [ThreadStatic]
    private static List<(Transform? Parent, int Next, int Start)>? _steps;

    private List<Transform>? _children;

    /// <summary>The transform it hangs under, or nil for a root; SetParent changes it.</summary>
    public Transform? Parent { get; private set; }

    /// <summary>The topmost transform above it, itself for a root.</summary>
    public Transform Root
    {
        get
        {
            Transform root = this;
            while (root.Parent is { } parent)
                root = parent;
            return root;
        }
    }

    /// <summary>How many children hang directly under it.</summary>
    public int ChildCount => _children?.Count ?? 0;

    /// <summary>
    /// Its direct children, in the hierarchy's order (as GetChild counts them). Scripts get them copied into a table,
    /// which later changes to the hierarchy leave as it was; in C# it is a view that must not be held across anything
    /// that runs hooks.
    /// </summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);

    /// <summary>
    /// Its place among its parent's children, or among the scene's roots, counted from 0. Setting a number below 0 or
    /// past the end puts it last.
    /// </summary>
    public int SiblingIndex
    {
        get => Math.Max(Siblings.IndexOf(this), 0);
        set
        {
            if (!Siblings.Remove(this))
                return;
            Siblings.Insert(value < 0 ? Siblings.Count : Math.Min(value, Siblings.Count), this);
            Scene.NoteChange();
        }
    }

    /// <summary>The names from its root down to itself, joined by "/".</summary>
    public string FullName
    {
        get
        {
            if (Parent is null)
                return Name;
            var names = new Stack<string>();
            for (Transform? node = this; node is not null; node = node.Parent)
                names.Push(node.Name);
            return string.Join('/', names);
        }
    }

    private List<Transform> Siblings => Parent?._children ?? Scene.RootList;

    /// <summary>The child at an index counted from 0, in the order of the hierarchy; an error outside it.</summary>
    public Transform GetChild(int index) =>
        (uint)index < ChildCount
            ? _children![index]
            : throw new ArgumentOutOfRangeException(nameof(index), $"'{Name}' has no child {index}.");

    /// <summary>
    /// Moves it before its siblings, so that it is found first and, in the UI, drawn first, below the others.
    /// </summary>
    public void SetAsFirstSibling() => SiblingIndex = 0;

    /// <summary>Moves it after its siblings, so that in the UI it is drawn last, above the others.</summary>
    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is the other transform or lies under it.</summary>
    public bool IsWithin(Transform other)
    {
        for (Transform? node = this; node is not null; node = node.Parent)
        {
            if (node == other)
                return true;
        }
        return false;
    }

    /// <summary>
    /// The descendant at a path of names joined by "/", active or not, the first in the hierarchy's order where names
    /// repeat; nil when there is none. The empty path is itself. One "/" at the end is passed over; an empty name
    /// elsewhere, as at the start of "/c", matches only an object whose name is empty. Names match exactly, case
    /// included.
    /// </summary>
    public Transform? Find(string path) => Find(path, includeInactive: true);

    /// <summary>
    /// Becomes the parent's last child, or a root when the parent is nil or destroyed. With keepWorldPose it keeps its
    /// world position, rotation and scale; without it, its local ones. Its own parent, or a destroyed self, changes
    /// nothing. An error when the parent lies within it or either belongs to a template.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        parent = parent.OrNull();
        if (parent == Parent || IsDestroyed)
            return;
        // Only what has children can have the parent under it; a tree is mostly leaves, and is often deep.
        if (parent is not null && (parent == this || (ChildCount > 0 && parent.IsWithin(this))))
            throw new InvalidOperationException($"'{Name}' cannot go under '{parent.Name}', which lies within it.");
        if (SceneObject.IsTemplate || parent?.SceneObject.IsTemplate == true)
            throw new InvalidOperationException("A template's hierarchy is fixed; use a copy of it.");

        if (keepWorldPose)
            RelinkInPlace(parent);
        else
            Relink(parent);
        SceneObject.RefreshActivity();
        SceneObject.AnnounceAncestry();
    }

    internal Transform? Find(ReadOnlySpan<char> path, bool includeInactive) =>
        path.IsEmpty ? this : FindAmong(Children, path, includeInactive);

    /// <summary>
    /// The first match, depth first: where several siblings bear a name, the way goes on under the next when the path
    /// ends nowhere under the first. The steps are kept on a list, so a path may be as deep as the tree.
    /// </summary>
    internal static Transform? FindAmong(ReadOnlySpan<Transform> nodes, ReadOnlySpan<char> path, bool includeInactive)
    {
        // Each step: the transform whose children are searched (null for the given nodes), the next child to try, and
        // where the step's name begins in the path.
        List<(Transform? Parent, int Next, int Start)> steps = _steps ??= [];
        steps.Add((null, 0, 0));
        while (steps.Count > 0)
        {
            (Transform? parent, int next, int start) = steps[^1];
            ReadOnlySpan<Transform> among = parent is null ? nodes : parent.Children;
            ReadOnlySpan<char> rest = path[start..];
            int slash = rest.IndexOf('/');
            ReadOnlySpan<char> name = slash < 0 ? rest : rest[..slash];
            int i = next;
            while (i < among.Length
                   && !(name.SequenceEqual(among[i].Name) && (includeInactive || among[i].SceneObject.ActiveSelf)))
                i++;
            if (i == among.Length)
            {
                steps.RemoveAt(steps.Count - 1);
                continue;
            }

            steps[^1] = (parent, i + 1, start);
            // A path that ends in "/" ends at the transform before it.
            if (slash < 0 || slash == rest.Length - 1)
            {
                steps.Clear();
                return among[i];
            }
            steps.Add((among[i], 0, start + slash + 1));
        }
        return null;
    }

    /// <summary>Joins a parent, or the scene's roots, without running hooks.</summary>
    internal void Link(Transform? parent)
    {
        Parent = parent;
        if (parent is not null)
            (parent._children ??= []).Add(this);
        else if (!SceneObject.IsTemplate)
            Scene.RootList.Add(this);
        Scene.NoteChange();
    }

    internal void Unlink()
    {
        // Searched from the end, where new objects are and where a dying tree is taken apart.
        if (Siblings.LastIndexOf(this) is >= 0 and int index)
            Siblings.RemoveAt(index);
        Parent = null;
        Scene.NoteChange();
    }

    /// <summary>Takes the pose and the place in the hierarchy of the transform that this one replaces.</summary>
    internal void TakeOver(Transform old)
    {
        if (old.Siblings.LastIndexOf(old) is >= 0 and int index)
            old.Siblings[index] = this;
        (Parent, _children, old.Parent, old._children) = (old.Parent, old._children, null, null);
        (_rotation, _scale) = (old._rotation, old._scale);
        OnRelinked();
        LocalPosition = old._position;
        foreach (Transform child in Children)
        {
            child.Parent = this;
            child.OnRelinked();
        }
        Scene.NoteChange();
    }

    /// <summary>Lets the whole tree, parents first, catch up with saved members that were written directly.</summary>
    internal void OnTreeBuilt()
    {
        foreach (Transform node in new TreeWalk(this))
            node.OnRelinked();
    }

    internal void Relink(Transform? parent)
    {
        Unlink();
        Link(parent);
        OnRelinked();
    }

    private void RelinkInPlace(Transform? parent)
    {
        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, LossyScale);
        Relink(parent);
        (Position, Rotation, LocalScale) = (position, rotation, Vector3.One);
        LocalScale = scale * LossyScale.Reciprocal;
    }
}
