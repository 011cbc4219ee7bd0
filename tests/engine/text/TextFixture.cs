namespace Engine.Tests;

/// <summary>A canvas on which a unit is a pixel at the design size. An ideograph is as wide as its font size.</summary>
public abstract class TextFixture : IDisposable
{
    protected TextFixture(TestHost? host = null)
    {
        Host = host ?? new TestHost();
        Root = new SceneObject("Canvas").AddComponent<CanvasScaler>().RectTransform;
    }

    protected TestHost Host { get; }

    protected RectTransform Root { get; }

    public void Dispose() => Host.Dispose();

    /// <summary>With its pivot at its top left, which is the point (100, 1000) of the screen.</summary>
    protected T Make<T>(string text, float width = 200, float height = 100) where T : TextGraphic
    {
        var label = new SceneObject("Label").AddComponent<T>();
        RectTransform rect = label.RectTransform;
        rect.SetParent(Root, false);
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        (rect.Pivot, rect.SizeDelta, rect.AnchoredPosition) = (new(0, 1), new(width, height), new(100, 1000));
        (label.FontSize, label.Text) = (20, text);
        return label;
    }
}
