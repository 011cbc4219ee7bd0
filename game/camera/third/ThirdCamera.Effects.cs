// The bloom of the camera's post-processing volume, and the tween of its offset.
public sealed partial class ThirdCamera
{
    private Tween? _intensityTween, _diffusionTween, _offsetTween;

    /// <summary>
    /// Finds the first post-processing volume on the camera's own object or on an active object below it, depth first,
    /// moves that volume's object and everything under it to layer 9 (the layer cameras take volumes from unless their
    /// volume layer mask says otherwise; with the volume on the camera's own object, the camera and its children move
    /// too), and remembers its bloom's intensity and diffusion for SetBloomValue and DoResetBloomValue. Each call looks
    /// again. Without a volume the bloom calls do nothing until a later call finds one; with a profile that has no
    /// bloom, the remembered values stay as they were (0 before any).
    /// </summary>
    public void InitBloom()
    {
        mPostProcessVolume = GetComponentInChildren<PostProcessVolume>();
        if (mPostProcessVolume is null)
            return;
        UtilTool.SetLayer(mPostProcessVolume.SceneObject, CameraData.PostProcessingLayer);
        if (mPostProcessVolume.Bloom is { } bloom)
            (orgIntensity, orgDiffusion) = (bloom.Intensity, bloom.Diffusion);
    }

    /// <summary>
    /// Sets the bloom of the camera's post-processing volume: its intensity, 0 or less for none, and its diffusion, how
    /// far the glow spreads; a negative diffusion goes back to the one InitBloom remembered (0 before it). Nothing without a
    /// bloom.
    /// </summary>
    public void SetBloomValue(float intensity, float diffusion)
    {
        if (Bloom() is not { } bloom)
            return;
        bloom.Intensity = intensity;
        bloom.Diffusion = diffusion < 0 ? orgDiffusion : diffusion;
    }

    /// <summary>
    /// Tweens the bloom's intensity and diffusion back to the ones InitBloom remembered, each from where it is now, in
    /// time seconds with an Engine.Ease code, in place of an earlier reset still running; a time of 0 or less sets
    /// them at the tweens' first step. Nothing without a bloom; with one, a number that names no ease is an error.
    /// </summary>
    public void DoResetBloomValue(float time, int ease)
    {
        if (Bloom() is not { } bloom)
            return;
        _intensityTween?.Kill();
        _diffusionTween?.Kill();
        _intensityTween = TweenUtil.ToFloat(bloom.Intensity, orgIntensity, time, value => bloom.Intensity = value, ease);
        _diffusionTween = TweenUtil.ToFloat(bloom.Diffusion, orgDiffusion, time, value => bloom.Diffusion = value, ease);
    }

    /// <summary>
    /// Tweens LocalOffset, the orbit point's shift, from one point to another in time seconds with an Engine.Ease
    /// code, and calls off a pending return to the default distance; each value shows as setting LocalOffset does. A
    /// time of 0 or less sets to at the tween's first step, and an earlier offset tween still running is not stopped. A
    /// number that names no ease is an error.
    /// The tween dies when it completes and lets go of its callbacks when killed.
    /// </summary>
    public Tween DoMoveToOffset(Vector3 from, Vector3 to, float time, int ease)
    {
        ClearBackTimer();
        return _offsetTween = TweenUtil.ToVector3(from, to, time, value => LocalOffset = value, ease);
    }

    /// <summary>
    /// Tweens the local offset from one point to another in time seconds with an Engine.Ease code, as DoMoveToOffset
    /// does.
    /// </summary>
    public Tween DoMoveToOffsetEx(float fx, float fy, float fz, float tx, float ty, float tz, float time, int ease) =>
        DoMoveToOffset(new Vector3(fx, fy, fz), new Vector3(tx, ty, tz), time, ease);

    private BloomSettings? Bloom() => mPostProcessVolume.Exists() ? mPostProcessVolume.Bloom : null;

    /// <summary>A tween must not outlive the camera it moves.</summary>
    private void KillTweens()
    {
        _intensityTween?.Kill();
        _diffusionTween?.Kill();
        _offsetTween?.Kill();
        (_intensityTween, _diffusionTween, _offsetTween) = (null, null, null);
    }
}
