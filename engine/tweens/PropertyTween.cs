namespace Engine;

/// <summary>A tween of one property, as opposed to a sequence.</summary>
internal abstract class PropertyTween(EngineObject? target, float duration) : Tween(target, duration)
{
    private bool _needsAnchor;

    /// <summary>Whether it adds each step's change to the value it finds, rather than owning the value.</summary>
    public bool IsAdditive { get; init; }

    /// <summary>What was shown last.</summary>
    private Point Shown { get; set; }

    private protected sealed override void Show(long loop, float progress)
    {
        if (_needsAnchor || IsAdditive)
            Anchor(Shown);
        _needsAnchor = false;
        Apply(Shown = PointAt(loop, progress));
    }

    private protected sealed override void OnCarryOver(long loop, float progress) =>
        (Shown, _needsAnchor) = (PointAt(loop, progress), true);

    /// <summary>Shifts the whole way so that the property's present value lies at the point.</summary>
    private protected abstract void Anchor(Point point);

    private protected abstract void Apply(Point point);

    private Point PointAt(long loop, float progress) =>
        new(progress, LoopType == LoopType.Incremental ? loop + progress : progress);

    /// <param name="Progress">Within the loop.</param>
    /// <param name="Distance">In whole ways from the start: incremental loops take it past 1.</param>
    private protected readonly record struct Point(float Progress, float Distance);
}
