using Game.Framework;

namespace Pelma.Game;

// Each body owns one use of the bundle at its path, which the pool gives back when it destroys the body.
public partial class EntityBase
{
    /// <summary>
    /// Told each time a body is put in place, with its path and the body; the body is nil after a failed load. Nil
    /// unless set, and dropped when the entity is handed back.
    /// </summary>
    public Action<string?, SceneObject?>? OnLoadBodyCallback;

    private int _pendingLoads;
    private int _loadsGeneration;
    private int _bodyGeneration;

    /// <summary>
    /// The body's path under assets/, lower-cased when the body came through LoadBodyAsync; nil without a body.
    /// </summary>
    public string? Path { get; set; }

    /// <summary>The body, the one exchangeable child; nil without one.</summary>
    public SceneObject? BodyObject
    {
        get => field.OrNull();
        set => (field, _bodyGeneration) = (value, GameResMgr.Generation);
    }

    /// <summary>Whether any body load that this entity started is still out. A restart abandons them all.</summary>
    public bool IsUsing
    {
        get => _pendingLoads > 0 && _loadsGeneration == GameResMgr.Generation;
        set => (_pendingLoads, _loadsGeneration) = (value ? Math.Max(PendingLoads, 1) : 0, GameResMgr.Generation);
    }

    private int PendingLoads => IsUsing ? _pendingLoads : 0;

    /// <summary>A body from before a restart has lost its assets and its use, and is good for nobody.</summary>
    private bool IsBodyStale => _bodyGeneration != GameResMgr.Generation;

    /// <summary>The use of a body that is destroyed together with the entity, which then goes back.</summary>
    private AssetUse ShownBodyUse =>
        BodyObject?.Transform.Parent == Transform && !IsBodyStale ? new AssetUse(Path) : default;

    /// <summary>
    /// Puts the body of that path under assets/, such as "Prefabs/Meteorite/Asteroid_07.prefab", in place without
    /// waiting: a parked one of the pool at once, or else a copy of the template once it has loaded, higher priorities
    /// first; OnLoadBodyCallback hears of it, with a nil body when the template cannot be loaded, which also leaves the
    /// entity without a body and gives an error line. With the current path, the body is replaced by a copy of itself.
    /// A load that ends after the entity was handed back puts nothing in place, and a call on a handed-back entity
    /// does nothing, leaving the parked bodies to others.
    /// </summary>
    public virtual void LoadBodyAsync(string path, int prority = 0)
    {
        // Dressed while parked, the entity would hand that body to its next user.
        if (HasRecyle)
            return;
        if (path == Path && !IsBodyStale)
        {
            GameResMgr.AddUse(path);
            OnLoadMainBodyCallback(path, BodyObject);
        }
        else if (CachePoolMgr.PopPool(path) is SceneObject parked)
        {
            ToChangeMainBody(path, Unparked(parked));
        }
        else if (GameResMgr.Ins is { } resources)
        {
            (_pendingLoads, _loadsGeneration) = (PendingLoads + 1, GameResMgr.Generation);
            resources.LoadAssetAsyn(path, OnBodyArrived, prority);
        }
    }

    /// <summary>
    /// Puts the body of that path under assets/ in place now: a parked one of the pool, or else a copy of the template
    /// loaded at once; OnLoadBodyCallback hears of it. A template that cannot be loaded leaves no body, with an error
    /// line. On an entity that was handed back it does nothing, leaving the parked bodies to others.
    /// </summary>
    public virtual void LoadBody(string path)
    {
        if (HasRecyle)
            return;
        if (CachePoolMgr.PopPool(path) is SceneObject parked)
            ToChangeMainBody(path, Unparked(parked));
        else
            OnLoadMainBodyCallback(path, GameResMgr.Ins?.LoadAssetSync(path));
    }

    /// <summary>
    /// Parks the present body and puts this one, with path as its path under assets/, in its place under the entity,
    /// active and keeping its local pose; OnLoadBodyCallback hears of it. A nil body leaves the entity without one.
    /// </summary>
    public virtual void ToChangeMainBody(string? path, SceneObject? bodyObject)
    {
        // Parked and kept at once, the present body would be handed to a second entity.
        if (bodyObject == BodyObject)
            BodyObject = null;
        RemoveMainBody();
        (Path, BodyObject) = (path, bodyObject);
        BodyObject?.Transform.SetParent(Transform, keepWorldPose: false);
        BodyObject?.SetActive(true);
        OnLoadBodyCallback?.Invoke(path, BodyObject);
    }

    /// <summary>
    /// Parks the body in the pool under its path, or with needRecycle off destroys it and gives back its use; a full
    /// pool destroys it too. One without a path is only forgotten, left where it is.
    /// </summary>
    public virtual void RemoveMainBody(bool needRecycle = true)
    {
        if (BodyObject is { } body && !string.IsNullOrEmpty(Path))
        {
            if (IsBodyStale)
                body.DestroyNow();
            else
                CachePoolMgr.Recycle(Path, body, hidden: true, needRecycle);
        }
        (Path, BodyObject) = (null, null);
    }

    /// <summary>
    /// The direct child of the body of that name, or the object at names joined by "/" down from the body, active or
    /// not, names matched exactly; the empty name is the body itself. Nil when there is none, or no body.
    /// </summary>
    public Transform? FindBone(string boneName) => BodyObject?.Transform.Find(boneName);

    /// <summary>Puts the child back under the body, at its local origin; nothing without a body.</summary>
    public void RevertChildToBody(Transform child)
    {
        if (BodyObject is { } body)
            child.SetParent(body.Transform, keepWorldPose: false);
    }

    /// <summary>Takes a template together with one use of its bundle.</summary>
    protected virtual void OnLoadMainBodyCallback(string path, EngineObject? asset)
    {
        bool isWanted = this.Exists() && !HasRecyle;
        SceneObject? body = isWanted ? (asset as SceneObject).OrNull()?.Copy() : null;
        if (body is null)
            GameResMgr.Ins?.UnloadAsset(path, 1, 5);
        if (isWanted)
            ToChangeMainBody(path, body);
    }

    /// <summary>
    /// The pool leaves a body at the world's origin, which under a parent elsewhere, in tiled mode, is no local origin.
    /// Put in place, the body keeps its local pose, so it must be the origin's.
    /// </summary>
    private static SceneObject Unparked(SceneObject body)
    {
        (body.Transform.LocalPosition, body.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        return body;
    }

    // The loader answers with the lower-cased path, which so becomes the body's path and its key in the pool.
    private void OnBodyArrived(string path, EngineObject? asset)
    {
        _pendingLoads = Math.Max(PendingLoads - 1, 0);
        OnLoadMainBodyCallback(path, asset);
    }
}
