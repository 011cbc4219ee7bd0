/// <summary>
/// Sits with a distortion effect: while enabled it switches the distortion pass on with its material, and plays the
/// material's refraction and opacity along two curves from the moment it starts. Disabling any controller switches
/// the pass off for all of them.
/// </summary>
public sealed class DistorsionCtrl : Component
{
    private const float MostRefraction = 2;

    /// <summary>A name for people; nothing reads it.</summary>
    public string materialName = "DistorionMat";

    /// <summary>The material of the distortion pass, whose refraction and opacity it plays.</summary>
    public Material? distorsionMat;

    /// <summary>The material's speed of the distortion's movement; 0.5 unless set.</summary>
    public float speed = 0.5f;

    /// <summary>The refraction that the material starts with, and the refraction curve's first value.</summary>
    public float initRefractionVal;

    /// <summary>How fast the distortion's pattern moves across, as the material takes it.</summary>
    public float uAnimeScale;

    /// <summary>How fast the distortion's pattern moves up, as the material takes it.</summary>
    public float vAnimeScale;

    /// <summary>The opacity that the material starts with, and the opacity curve's first value.</summary>
    public float initOpacity;

    /// <summary>Seconds of the refraction curve.</summary>
    public float refractionTimeDelay = 1;

    /// <summary>Seconds of the opacity curve.</summary>
    public float opacityTimeDelay = 1;

    /// <summary>The refraction at the end of its curve; 0.5 unless set.</summary>
    public float refractionValEnd = 0.5f;

    /// <summary>The opacity at the end of its curve.</summary>
    public float opacityValEnd;

    /// <summary>
    /// An authoring choice of the ease for PlayEffect on the opacity, on the way there; nothing here reads it.
    /// </summary>
    public Ease easeInModeForOpacity = Ease.InCubic;

    /// <summary>
    /// An authoring choice of the ease for PlayEffect on the opacity, on the way back; nothing here reads it.
    /// </summary>
    public Ease easeOutModeForOpacity = Ease.OutCubic;

    /// <summary>
    /// An authoring choice of the ease for PlayEffect on the refraction, on the way there; nothing here reads it.
    /// </summary>
    public Ease easeInModeForRefraction = Ease.InCubic;

    /// <summary>
    /// An authoring choice of the ease for PlayEffect on the refraction, on the way back; nothing here reads it.
    /// </summary>
    public Ease easeOutModeForRefraction = Ease.OutCubic;

    /// <summary>Kept for the effect's authors; nothing reads it.</summary>
    public bool DebugMode;

    /// <summary>Values over the seconds since the effect started.</summary>
    public Curve? curveForRefraction;

    /// <summary>The opacity over the seconds since the effect started.</summary>
    public Curve? curveForOpacity;

    /// <summary>Scaled seconds along the refraction curve so far.</summary>
    public float timeStartForRefraction;

    /// <summary>Scaled seconds along the opacity curve so far.</summary>
    public float timeStartForOpacity;

    public void InitEffectAnimation()
    {
        InitMaterialParmas();
        InitCurveField();
    }

    public void InitMaterialParmas()
    {
        if (!distorsionMat.Exists())
            return;
        distorsionMat.SetFloat(DistorShaderParamID.RefractionFactor, initRefractionVal);
        distorsionMat.SetFloat(DistorShaderParamID.Opacity, initOpacity);
        distorsionMat.SetFloat(DistorShaderParamID.Speed, speed);
        distorsionMat.SetFloat(DistorShaderParamID.UTileAnimFactor, uAnimeScale);
        distorsionMat.SetFloat(DistorShaderParamID.VTileAnimFactor, vAnimeScale);
    }

    public void InitCurveField()
    {
        curveForRefraction = Line(initRefractionVal, refractionTimeDelay, refractionValEnd);
        curveForOpacity = Line(initOpacity, opacityTimeDelay, opacityValEnd);
    }

    public void ResetCurefield() => (curveForRefraction, curveForOpacity) = (null, null);

    /// <summary>
    /// Takes a property of the material to an end value and, once there, back to a start value, each way over
    /// <paramref name="useTime"/> seconds. Returns the first tween.
    /// </summary>
    public Tween PlayEffect(Ease inMode, Ease outMode, float initVal, float endVal, int id, float useTime)
    {
        Material material = distorsionMat.Exists()
            ? distorsionMat
            : throw new InvalidOperationException($"{SceneObject.Name}'s distortion has no material to play.");
        Tween Toward(float end, float time, Ease ease) => Tween.To(
            material, () => material.GetFloat(id), value => material.SetFloat(id, value), end, time).WithEase(ease);
        return Toward(endVal, useTime, inMode).WhenCompleted(() => Toward(initVal, useTime, outMode));
    }

    public void SetFeatureAndPass()
    {
        DistorsionFeature.SetMaterialCallBack = pass =>
        {
            if (distorsionMat.Exists())
                pass.DistorsionMat = distorsionMat;
        };
        DistorsionFeature.SetCurrentSettingsBeforeEnqueue = feature =>
        {
            if (!distorsionMat.Exists())
                return;
            feature.settings.isRender = true;
            feature.settings.distorsionMat = distorsionMat;
        };
    }

    public void ResetFeatureAndPass()
    {
        DistorsionFeature.SetMaterialCallBack = static pass => pass.DistorsionMat = null;
        DistorsionFeature.SetCurrentSettingsBeforeEnqueue = static feature =>
            (feature.settings.isRender, feature.settings.distorsionMat) = (false, null);
    }

    public void EvaluateAnimation()
    {
        if (!distorsionMat.Exists())
            return;
        if (curveForRefraction is not null)
        {
            float refraction = curveForRefraction.Evaluate(timeStartForRefraction);
            distorsionMat.SetFloat(DistorShaderParamID.RefractionFactor, Math.Clamp(refraction, 0, MostRefraction));
        }
        if (curveForOpacity is not null)
            distorsionMat.SetFloat(DistorShaderParamID.Opacity, Math.Clamp(curveForOpacity.Evaluate(timeStartForOpacity), 0, 1));
    }

    protected override void OnWake()
    {
        if (!distorsionMat.Exists())
            EngineConsole.Error("当前扭曲材质未赋值");
        if (curveForOpacity is not null)
            return;
        InitMaterialParmas();
        InitCurveField();
    }

    protected override void OnEnable() => SetFeatureAndPass();

    protected override void OnFrameStep()
    {
        // Each clock stops at the first value past its curve's length.
        if (refractionTimeDelay >= timeStartForRefraction)
            timeStartForRefraction += Clock.Delta;
        if (opacityTimeDelay >= timeStartForOpacity)
            timeStartForOpacity += Clock.Delta;
        EvaluateAnimation();
    }

    protected override void OnDisable()
    {
        ResetFeatureAndPass();
        InitMaterialParmas();
        (timeStartForRefraction, timeStartForOpacity) = (0, 0);
    }

    private static Curve Line(float start, float length, float end) => new()
    {
        Keys = [new CurveKey { Time = 0, Value = start }, new CurveKey { Time = length, Value = end }],
    };
}
