namespace Engine;

/// <summary>How a tween's progress follows its time. Scripts pass these numbers, so the order is fixed.</summary>
public enum Ease
{
    /// <summary><see cref="OutQuad"/>; even pace for sequences, punches, shakes and jumps.</summary>
    Unset,
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,

    /// <summary>To the end, back to the start and to the end again. The next three ease each of those legs.</summary>
    Flash,
    InFlash, OutFlash, InOutFlash,
}
