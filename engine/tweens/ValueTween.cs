namespace Engine;

/// <summary>Takes a value along a straight way, off which a detour may lead it.</summary>
internal sealed class ValueTween<T> : PropertyTween where T : unmanaged
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<float, Vector4>? _detour;
    private Vector4 _start;
    private Vector4 _end;
    private Vector4 _change;

    public ValueTween(
        EngineObject? target, Func<T> get, Action<T> set, Vector4 end, float duration,
        Func<float, Vector4>? detour = null) : base(target, duration)
    {
        (_get, _set, _end, _detour) = (get, set, end, detour);
        if (detour is not null)
            DefaultEase = Ease.Linear;
    }

    public bool Snaps { get; init; }

    /// <summary>Whether the end was given as an amount to add to the start.</summary>
    public bool IsRelative { get; init; }

    private protected override void Begin()
    {
        _start = Lanes.Of(_get());
        (_change, _end) = IsRelative ? (_end, _start + _end) : (_end - _start, _end);
    }

    private protected override void Anchor(Point point)
    {
        _start = Lanes.Of(_get()) - Snapped(Offset(point));
        _end = _start + Snapped(_change);
    }

    private protected override void Apply(Point point)
    {
        // An additive tween snaps only its own share, or the rounding of each step would add up.
        Vector4 value = IsAdditive ? _start + Snapped(Offset(point))
            : point is (1, 1) ? Snapped(_end)
            : Snapped(_start + Offset(point));
        _set(Lanes.To<T>(value));
    }

    private Vector4 Offset(Point point) => _detour is not null && point.Progress is > 0 and < 1
        ? _change * point.Distance + _detour(point.Progress)
        : _change * point.Distance;

    private Vector4 Snapped(Vector4 value) => Snaps ? Vector4.Round(value) : value;
}
