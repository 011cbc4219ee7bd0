using System.Collections;

namespace Engine;

public partial class Selectable
{
    /// <summary>
    /// The tints of the colour-tint transition for each state, and the seconds of the fade between them.
    /// </summary>
    [Saved] private Transition _transition = Transition.ColorTint;
    [Saved] private Graphic? _targetGraphic;
    /// <summary>
    /// The tints of the colour-tint transition for each state, and the seconds of the fade between them.
    /// </summary>
    [Saved] private StateColors _colors = new();
    /// <summary>The sprites of the sprite-swap transition for each state; none keeps the image's own.</summary>
    [Saved] private StateSprites _sprites;

    private Routine? _fade;

    /// <summary>
    /// How it shows its state: by tinting its graphic (ColorTint, unless set), by changing its sprite, or not at all.
    /// </summary>
    public Transition Transition { get => _transition; set => ChangeLook(ref _transition, value); }

    /// <summary>
    /// What shows its state; nil unless set. While none is named, or it is destroyed, the graphic on its own object
    /// does, and without one nothing shows the state.
    /// </summary>
    public Graphic? TargetGraphic { get => _targetGraphic.OrNull(); set => ChangeLook(ref _targetGraphic, value); }

    public StateColors Colors { get => _colors; set => ChangeLook(ref _colors, value); }

    public StateSprites Sprites { get => _sprites; set => ChangeLook(ref _sprites, value); }

    private Graphic? Face => TargetGraphic ?? GetComponent<Graphic>();

    internal void ShowState(bool atOnce = false)
    {
        if (!IsRunning || Face is not { } face)
            return;
        if (_transition == Transition.SpriteSwap && face is Image image)
            image.OverrideSprite = _sprites.For(State);
        if (_transition != Transition.ColorTint)
            return;

        _fade?.Stop();
        Color tint = _colors.For(State);
        if (atOnce || tint == face.Tint || _colors.FadeSeconds <= 0 || !SceneObject.ActiveInHierarchy)
            face.Tint = tint;
        else
            _fade = StartRoutine(Fade(face, tint));
    }

    private IEnumerator Fade(Graphic face, Color to)
    {
        Color from = face.Tint;
        for (float time = Clock.UnscaledDelta; time < _colors.FadeSeconds; time += Clock.UnscaledDelta)
        {
            face.Tint = Color.LerpClamped(from, to, time / _colors.FadeSeconds);
            yield return null;
        }
        face.Tint = to;
    }

    private void ClearLook()
    {
        _fade?.Stop();
        if (_transition == Transition.ColorTint && Face is { } face)
            face.Tint = Color.White;
        else if (_transition == Transition.SpriteSwap && Face is Image image)
            image.OverrideSprite = null;
    }

    private void ChangeLook<T>(ref T stored, T value)
    {
        if (IsRunning)
            ClearLook();
        stored = value;
        ShowState(atOnce: true);
    }
}
