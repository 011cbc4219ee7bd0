using Core;

namespace Pelma.Game;

/// <summary>
/// A large object of the space scenes, such as a planet with rings or a station. Its body has a far group of renderers
/// under "Far", revealed a few a frame, and a near group under "Near", which flies into place and can dissolve. It
/// fades the lights of its body. The groups and lights are those that Init found. An ease is a code of Engine.Ease, 1
/// linear; another number is an error. Main thread only.
/// </summary>
public partial class SpaceObjBase : EntityBase
{
    /// <summary>One renderer of a group, with the pose it had when it was recorded.</summary>
    public sealed class ObjInfo(Renderer renderer, int orgIndex)
    {
        public readonly Renderer renderer = renderer;
        public readonly SceneObject gameObject = renderer.SceneObject;
        public readonly Transform transform = renderer.Transform;
        public readonly Vector3 orgLocalPos = renderer.Transform.LocalPosition;
        public readonly Vector3 orgLocalScale = renderer.Transform.LocalScale;
        public Tween? tweenerScale;
        public Tween? tweenerMove;
        public readonly string name = renderer.SceneObject.Name;

        /// <summary>The place in the search order of its group.</summary>
        public readonly int orgIndex = orgIndex;

        /// <summary>Its object's own active flag when it was recorded.</summary>
        public readonly bool isActive = renderer.SceneObject.ActiveSelf;
    }

    public sealed class LightInfo(Light light)
    {
        public readonly Light light = light;
        public readonly float orgIntensity = light.Intensity;
        public Tween? tweener;
    }

    private static readonly string[] DefaultForwardNames = ["Rings", "Planet", "Atmosphere"];

    /// <summary>
    /// The names of far entries that are shown first, in this order; the others follow from the smallest world z on.
    /// "Rings", "Planet", "Atmosphere" unless set, and again after a restart of the scripts. A new list orders the far
    /// group from the next Init on.
    /// </summary>
    public static string[] forwardObjName = [.. DefaultForwardNames];

    private readonly List<LightInfo> lightInfos = [];
    private readonly List<ObjInfo> nearObjInfos = [];
    private readonly List<ObjInfo> farObjInfos = [];
    private Transform? farTrans;
    private Transform? nearTrans;

    /// <summary>Set by <see cref="DeleteSelf"/>, cleared by reuse: light fades are refused meanwhile.</summary>
    private bool deleted;

    static SpaceObjBase() => App.Stopped += () => forwardObjName = [.. DefaultForwardNames];

    /// <summary>
    /// Finds the groups and the lights of the body, the inactive lights too but only the active renderers, and hides
    /// the far group's renderers; without a body, nothing. Call it once each time a body is put in place: a second
    /// call before the far group is shown finds none of its renderers, which are hidden.
    /// </summary>
    public void Init()
    {
        if (BodyObject is not { } body)
            return;

        (farTrans, nearTrans) = (body.Transform.Find("Far"), body.Transform.Find("Near"));
        Record(farObjInfos, farTrans, hide: true);
        Record(nearObjInfos, nearTrans, hide: false);
        farObjInfos.Sort(ByForwardName);
        nearObjInfos.Sort(ByDepth);

        lightInfos.Clear();
        foreach (Light light in GetComponentsInChildren<Light>(includeInactive: true))
            lightInfos.Add(new LightInfo(light));
        (beginShow, farActIndex) = (false, 0);
    }

    /// <summary>
    /// The body's child named "Far", the far group, as Init found it; nil without one, or before Init.
    /// </summary>
    public SceneObject? GetFarSceneObj() => farTrans.OrNull()?.SceneObject;

    /// <summary>
    /// The body's child named "Near", the near group, as Init found it; nil without one, or before Init.
    /// </summary>
    public SceneObject? GetNearSceneObj() => nearTrans.OrNull()?.SceneObject;

    /// <summary>Shows or hides every renderer of the far group, hidden ones included.</summary>
    public void SetActiveObjs(bool bVal)
    {
        foreach (Renderer renderer in farTrans.OrNull()?.GetComponentsInChildren<Renderer>(true) ?? [])
            UtilTool.SetObjActive(renderer.SceneObject, bVal);
    }

    /// <summary>Puts every entry back where it was recorded. The tweens that moved them are killed.</summary>
    public void ResetObjPos(List<ObjInfo> list)
    {
        foreach (ObjInfo info in list)
        {
            (info.tweenerMove, info.tweenerScale) = (Kill(info.tweenerMove), Kill(info.tweenerScale));
            if (!info.transform.Exists())
                continue;
            (info.transform.LocalPosition, info.transform.LocalScale) = (info.orgLocalPos, info.orgLocalScale);
            if (info.isActive)
                info.gameObject.SetActive(true);
        }
    }

    /// <summary>
    /// Puts the groups and lights back and hands the entity back. A failure is logged and keeps the entity out of the
    /// pool. Dissolved materials and lights turned off stay so on the body.
    /// </summary>
    public override void DeleteSelf()
    {
        try
        {
            deleted = true;
            farSceneTween = Kill(farSceneTween);
            farTrans.OrNull()?.LocalScale = Vector3.One;
            ResetObjPos(farObjInfos);
            ResetObjPos(nearObjInfos);
            foreach (LightInfo info in lightInfos)
            {
                info.tweener = Kill(info.tweener);
                info.light.OrNull()?.Intensity = info.orgIntensity;
            }
            base.DeleteSelf();
        }
        catch (Exception error)
        {
            DebugLogger.Error("[SpaceObjBase.DeleteSelf] Exception={0}", error);
        }
    }

    protected override void OnReset()
    {
        deleted = false;
        base.OnReset();
    }

    private static Tween? Kill(Tween? tween)
    {
        tween?.Kill();
        return null;
    }

    private static int ForwardRank(ObjInfo info) =>
        Array.IndexOf(forwardObjName, info.name) is var rank and >= 0 ? rank : int.MaxValue;

    private static int ByForwardName(ObjInfo a, ObjInfo b) =>
        ForwardRank(a).CompareTo(ForwardRank(b)) is var rank and not 0 ? rank : ByDepth(a, b);

    private static int ByDepth(ObjInfo a, ObjInfo b) =>
        a.transform.Position.Z.CompareTo(b.transform.Position.Z) is var depth and not 0
            ? depth
            : a.orgIndex.CompareTo(b.orgIndex);

    private static void Record(List<ObjInfo> list, Transform? group, bool hide)
    {
        list.Clear();
        List<Renderer> renderers = group.OrNull()?.GetComponentsInChildren<Renderer>() ?? [];
        for (int i = 0; i < renderers.Count; i++)
            list.Add(new ObjInfo(renderers[i], i));
        if (hide)
            list.ForEach(info => info.gameObject.SetActive(false));
    }
}
