using Core;

/// <summary>
/// Plays a warp pulse each time it is enabled: a property of its renderer's shared material rises from the resting
/// value to the peak in half the time and falls back in the other half. Disabling cuts the pulse where it is.
/// </summary>
[Requires(typeof(MeshRenderer))]
public class WarpEffectCtrl : Component
{
    private const float PulseSeconds = 12;

    /// <summary>The resting value of the property, where a pulse starts and ends; 0 unless set.</summary>
    public float initSpeed;
    /// <summary>The peak of the pulse that each enabling plays, over 12 seconds; 0 unless set.</summary>
    public float warpSpeed;

    /// <summary>The material property that the pulse drives.</summary>
    public string AttrName = "_WarpSpeed";

    public Tween? mTweener;

    /// <summary>The peak's sign is dropped before the fall.</summary>
    public void PlayEffect(float warpSpeed, float useTime)
    {
        if (GetComponent<MeshRenderer>()?.SharedMaterial is not { } material)
        {
            DebugLogger.Error("[WarpEffectCtrl] {0} has no material to warp", SceneObject.Name);
            return;
        }
        int id = Shader.PropertyId(AttrName);
        material.SetFloat(id, initSpeed);
        Tween Toward(float end, Ease ease) =>
            mTweener = Tween.To(material, () => material.GetFloat(id), value => material.SetFloat(id, value), end, useTime * 0.5f)
                .WithEase(ease);
        Toward(warpSpeed, Ease.InCubic).WhenCompleted(() =>
        {
            material.SetFloat(id, MathF.Abs(material.GetFloat(id)));
            Toward(initSpeed, Ease.OutCubic);
        });
    }

    protected override void OnDisable()
    {
        mTweener?.Kill();
        mTweener = null;
    }

    protected override void OnEnable() => PlayEffect(warpSpeed, PulseSeconds);
}
