using Core;
using Game.Framework;

namespace Pelma.Game;

/// <summary>
/// A pooled entity of the space scenes: an otherwise empty object that carries one exchangeable child, its body. Entity
/// and body go to <see cref="CachePoolMgr"/> when handed back. Main thread only.
/// </summary>
public partial class EntityBase : Component
{
    /// <summary>
    /// The type name, "EntityBase", of a plain entity: Create takes it, and a parked entity is named so.
    /// </summary>
    public const string EntityBaseTAG = "EntityBase";

    private static int entity_up_onlyid;

    /// <summary>True from <see cref="DeleteSelf"/> until the entity is reused.</summary>
    public bool HasRecyle;

    /// <summary>Empty for an entity that <see cref="Create"/> did not make, which is not pooled.</summary>
    private string mTypeName = "";

    /// <summary>The use of the template that the entity was copied from, given back when it is destroyed.</summary>
    private AssetUse _templateUse;

    /// <summary>Different for each use; -1 while the entity is parked.</summary>
    public int OnlyId { get; set; }

    /// <summary>Its own transform, kept for the scripts.</summary>
    public Transform? CachedTransform { get; set; }

    /// <summary>Its own object, kept for the scripts; without it the entity's sounds are not moved along.</summary>
    public SceneObject? CachedGameObject { get; set; }

    /// <summary>
    /// A parked entity of that class, such as "EffectBase" or "SpaceShip", or a copy of the template
    /// "Prefabs/BaseObjs/pref_NAME.prefab" under assets/. Nil when the template has no such component; a template that
    /// cannot be loaded is an error.
    /// </summary>
    public static EntityBase? Create(string typeName)
    {
        if (CachePoolMgr.PopPool(typeName) is not EntityBase parked)
            return CreateFresh(typeName);

        // A body that is still on its way would land on the new user.
        if (parked.IsUsing)
        {
            CachePoolMgr.Recycle(typeName, parked, hidden: true, needRecycle: true);
            return CreateFresh(typeName);
        }

        parked.OnReset();
        return parked;
    }

    /// <summary>
    /// Hands the entity and its body back and destroys what was attached. A second call does nothing.
    /// </summary>
    public virtual void DeleteSelf()
    {
        if (HasRecyle)
            return;

        HasRecyle = true;
        DeleteChildren();
        RemoveMainBody();
        (OnlyId, OnLoadBodyCallback) = (-1, null);
        ClearSoundEvents();
        CachePoolMgr.Recycle(mTypeName, this, hidden: true, needRecycle: true);
    }

    /// <summary>Destroys the body's siblings; without a body, nothing.</summary>
    public void DeleteChildren()
    {
        if (BodyObject?.Transform.Parent is not { } parent)
            return;

        foreach (Transform child in parent.Children)
        {
            if (child != BodyObject.Transform)
                child.SceneObject.Destroy();
        }
    }

    /// <summary>
    /// Puts the entity and everything under it, the inactive objects too, on the layer, from 0 to 31 (5 is the UI's);
    /// another number is an error.
    /// </summary>
    public void SetMaskLayer(int layer) => LayerTools.SetLayer(SceneObject, layer);

    protected override void OnWake() => (CachedTransform, CachedGameObject) = (Transform, SceneObject);

    protected override void OnDestroy()
    {
        ShownBodyUse.Release();
        _templateUse.Release();
        _templateUse = default;
        (BodyObject, CachedTransform, CachedGameObject, OnLoadBodyCallback) = (null, null, null, null);
        ClearSoundEvents();
    }

    /// <summary>Prepares a parked entity for its next user. A fresh one does not go through this.</summary>
    protected virtual void OnReset()
    {
        HasRecyle = false;
        (SceneObject.Name, SceneObject.Layer) = (EntityBaseTAG, LayerTools.Layer_Default);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalScale = Vector3.One;
        Transform.LocalRotation = Quaternion.Identity;
        Transform.SetParent(null, keepWorldPose: false);
        OnlyId = entity_up_onlyid++;
    }

    private static EntityBase? CreateFresh(string typeName)
    {
        string path = $"Prefabs/BaseObjs/pref_{typeName}.prefab";
        SceneObject copy = GameResMgr.Ins?.LoadPrefabSync(path)?.Copy()
            ?? throw new ArgumentException($"The template '{path}' cannot be loaded.", nameof(typeName));
        if (copy.GetComponent(typeName) is not EntityBase entity)
        {
            CachePoolMgr.DestroyAndUnloadAsset(copy, path, 1, 5);
            return null;
        }

        (entity.OnlyId, entity.mTypeName, entity._templateUse) = (entity_up_onlyid++, typeName, new AssetUse(path));
        return entity;
    }
}
