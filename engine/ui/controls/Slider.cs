namespace Engine;

/// <summary>Which way a slider's value grows on the screen.</summary>
public enum SliderDirection
{
    /// <summary>The lowest value at the left.</summary>
    LeftToRight,

    /// <summary>The lowest value at the right.</summary>
    RightToLeft,

    /// <summary>The lowest value at the bottom.</summary>
    BottomToTop,

    /// <summary>The lowest value at the top.</summary>
    TopToBottom,
}

/// <summary>
/// A value in a range. The fill and the handle show it by their anchors within their parents; a fill that is a filled
/// image shows it by its amount.
/// </summary>
public class Slider : Selectable, IDragListener
{
    [Saved] private RectTransform? _fill;
    [Saved] private RectTransform? _handle;
    [Saved] private SliderDirection _direction;
    [Saved] private float _minValue;
    [Saved] private float _maxValue = 1;
    [Saved] private bool _wholeNumbers;
    [Saved] private float _value;

    /// <summary>Where the handle was taken hold of, so that it does not jump to the pointer.</summary>
    private float _grip;

    /// <summary>
    /// The rectangle that grows with the value: a Filled image's amount, or else its anchors within its parent; nil
    /// unless set, and nil or destroyed shows nothing.
    /// </summary>
    public RectTransform? Fill { get => _fill.OrNull(); set => ChangeSetting(ref _fill, value); }

    /// <summary>
    /// The rectangle that sits at the value, by its anchors within its parent, and can be dragged; nil unless set, and
    /// nil or destroyed shows nothing. Its parent, or else the fill's, or else the slider's own rectangle, is the track
    /// that a press or drag is measured along.
    /// </summary>
    public RectTransform? Handle { get => _handle.OrNull(); set => ChangeSetting(ref _handle, value); }

    /// <summary>Which way the value grows; LeftToRight unless set.</summary>
    public SliderDirection Direction { get => _direction; set => ChangeSetting(ref _direction, value); }

    /// <summary>
    /// The lowest value; 0 unless set. Changing it keeps the value within the new range, calling onValueChanged if
    /// that moves it. Set above maxValue it is kept; the value is then minValue when set below it, else maxValue.
    /// </summary>
    public float MinValue { get => _minValue; set => ChangeSetting(ref _minValue, value); }

    /// <summary>
    /// The highest value; 1 unless set. Changing it keeps the value within the new range, calling onValueChanged if
    /// that moves it. Below minValue it is kept as set, as minValue tells.
    /// </summary>
    public float MaxValue { get => _maxValue; set => ChangeSetting(ref _maxValue, value); }

    /// <summary>
    /// Rounds the value to the nearest whole number, halves to the even one; off unless set. The arrow keys then step
    /// by 1, and otherwise by a tenth of the range.
    /// </summary>
    public bool WholeNumbers { get => _wholeNumbers; set => ChangeSetting(ref _wholeNumbers, value); }

    /// <summary>
    /// The value, kept between minValue and maxValue, 0 unless set; setting another one calls onValueChanged, and NaN
    /// keeps the value.
    /// </summary>
    public float Value
    {
        get => _value;
        set
        {
            float before = _value;
            SetValueWithoutNotify(value);
            if (_value != before)
                OnValueChanged.Invoke(_value);
        }
    }

    /// <summary>
    /// The value as a fraction of the range, from 0 at minValue to 1 at maxValue, 0 when they are equal; set, it is
    /// kept within 0 to 1 and sets the value as that does.
    /// </summary>
    public float NormalizedValue
    {
        get => Maths.InverseLerp(_minValue, _maxValue, _value);
        set => Value = Maths.LerpClamped(_minValue, _maxValue, value);
    }

    /// <summary>Called with the new value whenever it changes, by a drag or a script.</summary>
    [Saved] public CallbackList<float> OnValueChanged { get; private set; } = new();

    private int Axis => (int)_direction / 2;

    private bool IsReversed => (int)_direction % 2 == 1;

    /// <summary>How far from the left or the bottom the value lies.</summary>
    private float Place => IsReversed ? 1 - NormalizedValue : NormalizedValue;

    /// <summary>
    /// Sets the value, kept within the range and rounded with wholeNumbers, and moves fill and handle, telling no
    /// listener; NaN keeps the value.
    /// </summary>
    public void SetValueWithoutNotify(float value)
    {
        if (!float.IsNaN(value))
            _value = Maths.Clamp(_wholeNumbers ? MathF.Round(value) : value, _minValue, _maxValue);

        if (Fill?.GetComponent<Image>() is { Kind: ImageKind.Filled } image)
            image.FillAmount = NormalizedValue;
        else
            Anchor(Fill, IsReversed ? Place : 0, IsReversed ? 1 : Place);
        Anchor(Handle, Place, Place);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        bool onHandle = Handle?.ContainsScreenPoint(pointer.Position, pointer.PressCamera) == true;
        _grip = onHandle && PlaceOf(pointer) is { } place ? place - Place : 0;
        if (!onHandle)
            OnDrag(pointer);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (CanBeUsed && PlaceOf(pointer) - _grip is { } place)
            NormalizedValue = IsReversed ? 1 - place : place;
    }

    public override void OnMove(NavigationEvent move)
    {
        if (!CanBeUsed || (int)move.Direction / 2 != Axis)
        {
            base.OnMove(move);
            return;
        }
        bool increases = move.Direction is MoveDirection.Right or MoveDirection.Up != IsReversed;
        Value += (increases ? 1 : -1) * (_wholeNumbers ? 1 : (_maxValue - _minValue) / 10);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetValueWithoutNotify(_value);
    }

    protected override void OnDestroy() => OnValueChanged.RemoveAllListeners();

    private float? PlaceOf(PointerEvent pointer)
    {
        RectTransform track = (Handle ?? Fill)?.Parent as RectTransform ?? RectTransform;
        return track.Rect.Size[Axis] > 0
            && track.TryScreenToLocal(pointer.Position, pointer.PressCamera, out Vector2 local)
            ? (local - track.Rect.Min)[Axis] / track.Rect.Size[Axis]
            : null;
    }

    private void Anchor(RectTransform? part, float from, float to)
    {
        part?.AnchorMin = part.AnchorMin.WithElement(Axis, from);
        part?.AnchorMax = part.AnchorMax.WithElement(Axis, to);
    }

    private void ChangeSetting<T>(ref T stored, T value)
    {
        if (Change(ref stored, value))
            Value = _value;
    }
}
