using Nebrix;

namespace Pelma.Game;

// A dissolve sets the renderer's own material to the dissolve shader and leaves it so: the body goes to the pool
// dissolved, and whoever shows it again fades it back.
public partial class SpaceObjBase
{
    private const string DissolveShader = "Custom/StandardDissolve";
    private const float StaggerSeconds = 0.02f;

    private static readonly int MinBorderId = Shader.PropertyId("_MinBorder");
    private static readonly int MaxBorderId = Shader.PropertyId("_MaxBorder");
    private static readonly int DissolveAmountId = Shader.PropertyId("_DissolveAmount");
    private static readonly int DirectionId = Shader.PropertyId("_Direction");
    private static readonly int FullDissolveId = Shader.PropertyId("_FullDissolve");
    private static readonly int EdgeColorId = Shader.PropertyId("_EdgeColor");

    /// <summary>
    /// Dissolves the near group's renderers from one amount to another, 0 whole and 1 gone, along their own y axis, in
    /// duration seconds each, entry by entry 0.02 s apart, starting over every maxCount entries. It gives their own
    /// materials the shader "Custom/StandardDissolve" for good. A maxCount below 1 is an error, and so is a dissolve
    /// shader that is not loaded. A duration of 0 or less sets each entry's amount at its first step.
    /// </summary>
    public virtual void DoFade(float from, float to, float duration, int maxCount = 30, int ease = 1) =>
        DoFade(nearObjInfos, from, to, duration, maxCount, ease);

    public void DoFade(List<ObjInfo> list, float from, float to, float duration, int maxCount, int ease)
    {
        if (maxCount < 1)
            throw new ArgumentOutOfRangeException(nameof(maxCount), maxCount, "At least one entry starts at once.");
        Ease curve = EaseOf(ease);
        Shader shader = Shader.Find(DissolveShader)
            ?? throw new InvalidOperationException($"The shader '{DissolveShader}' is not loaded.");

        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].renderer.OrNull()?.Material is not { } material)
                continue;
            material.Shader = shader;
            material.SetFloat(MinBorderId, -1);
            material.SetFloat(MaxBorderId, 1);
            material.SetFloat(DissolveAmountId, from);
            material.SetInt(DirectionId, 1);
            material.SetInt(FullDissolveId, 1);
            material.SetColor(EdgeColorId, new Color(0.1f, 0.1f, 0.1f, 1));
            material.EnableKeyword("_ENABLE_DISSOLVE_Y");
            Tween.To(material, () => material.GetFloat(DissolveAmountId), v => material.SetFloat(DissolveAmountId, v),
                    to, duration)
                .WithEase(curve).WithLoops(1, LoopType.Incremental).WithDelay(i % maxCount * StaggerSeconds);
        }
    }

    /// <summary>
    /// Brings every light up from dark to its own intensity in time seconds, 0 or less at the first step; a missing
    /// light is passed over. Nothing once handed back.
    /// </summary>
    public void DoLightAwake(float time, int ease = 1)
    {
        if (deleted)
            return;
        Ease curve = EaseOf(ease);
        foreach (LightInfo info in lightInfos)
        {
            if (!info.light.Exists())
                continue;
            info.light.Intensity = 0;
            info.tweener = FadeLight(info.light, 0, info.orgIntensity, time, curve);
        }
    }

    /// <summary>
    /// Takes every light from its own intensity to dark in time seconds, 0 or less at the first step, up to the first
    /// that is gone. Nothing once handed back.
    /// </summary>
    public void DoLightDisappear(float time, int ease = 1)
    {
        if (deleted)
            return;
        Ease curve = EaseOf(ease);
        foreach (LightInfo info in lightInfos)
        {
            if (!info.light.Exists())
                break;
            info.light.Intensity = info.orgIntensity;
            info.tweener = FadeLight(info.light, info.orgIntensity, 0, time, curve);
        }
    }

    /// <summary>Disables the lights, up to the first that is gone. Nothing here turns them on again.</summary>
    public void TurnOffLight()
    {
        foreach (LightInfo info in lightInfos)
        {
            if (!info.light.Exists())
                break;
            info.light.Enabled = false;
        }
    }

    /// <summary>
    /// The child of the first active planet system under the entity that is active and nearest to the target's world
    /// position; the entity's own transform when there is none. A nil target is an error.
    /// </summary>
    public Transform GetNearestPlanetTrans(Transform target)
    {
        if (GetComponentInChildren<PlanetSystem>() is not { } system)
            return Transform;

        (Transform nearest, float best) = (Transform, float.PositiveInfinity);
        foreach (Transform child in system.Transform.Children)
        {
            float distance = (child.Position - target.Position).Length();
            if (child.SceneObject.ActiveSelf && distance < best)
                (nearest, best) = (child, distance);
        }
        return nearest;
    }

    /// <summary>
    /// Whether the planet nearest to the target lies to the right of the way the target heads, judged by yaw alone.
    /// </summary>
    public bool IsOnRightSide(Transform target) => UtilTool.IsOnRightSide(GetNearestPlanetTrans(target), target);

    // A fade already running on the light goes on; the newer one is the one kept.
    private static Tween FadeLight(Light light, float from, float to, float time, Ease ease) =>
        Tween.Between(from, to, time, value => light.Intensity = value).WithTarget(light).WithEase(ease);
}
