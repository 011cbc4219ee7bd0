namespace Game.Tests;

internal static class TestHub
{
    /// <summary>A hub with all six recognizers, whose tap-drag begins at the press.</summary>
    public static TapDragRecognizer Create()
    {
        var hub = new SceneObject(
            "hub", typeof(GestureHub), typeof(TapRecognizer), typeof(DragRecognizer), typeof(SwipeRecognizer),
            typeof(PinchRecognizer), typeof(TwistRecognizer));
        var tapDrag = hub.AddComponent<TapDragRecognizer>();
        tapDrag.MoveTolerance = 0;
        return tapDrag;
    }
}
