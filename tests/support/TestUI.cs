namespace Testing;

/// <summary>Builds screens in a few words. Rectangles are given from the parent's bottom left.</summary>
public static class TestUI
{
    /// <summary>An overlay on which a unit is a pixel.</summary>
    public static Canvas NewCanvas() => new SceneObject("Canvas").AddComponent<Canvas>();

    public static T Add<T>(this Component parent, float x, float y, float width, float height, string name = "Child")
        where T : Component
    {
        var child = new SceneObject(name, typeof(RectTransform));
        var rect = (RectTransform)child.Transform;
        rect.SetParent(parent.Transform, keepWorldPose: false);
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.SetOffsets(new Vector2(x, y), new Vector2(x + width, y + height));
        return child.GetOrAddComponent<T>();
    }

    public static Image AddPanel(this Component parent, float x, float y, float width, float height, Color color)
    {
        var image = parent.Add<Image>(x, y, width, height);
        image.Color = color;
        return image;
    }

    /// <summary>A component on an image, which is what the pointer hits.</summary>
    public static T AddOnImage<T>(this Component parent, float x, float y, float width, float height,
        string name = "Child")
        where T : Component =>
        parent.Add<Image>(x, y, width, height, name).With<T>();

    public static T With<T>(this Component sibling) where T : Component => sibling.SceneObject.AddComponent<T>();

    /// <summary>Where it lies from its parent's bottom left, to a hundredth.</summary>
    public static Rect Area(this Component component)
    {
        var parent = (RectTransform)component.Transform.Parent!;
        Bounds bounds = ((RectTransform)component.Transform).BoundsIn(parent);
        return new Rect(Vector2.Round((bounds.Min.XY - parent.Rect.Min) * 100) / 100,
            Vector2.Round(bounds.Size.XY * 100) / 100);
    }

    public static void MoveMouse(this TestHost host, float x, float y)
    {
        InputFeed.MouseMove(new Vector2(x, y));
        host.Step();
    }

    public static void PressMouse(this TestHost host, float x, float y)
    {
        InputFeed.MouseMove(new Vector2(x, y));
        InputFeed.MouseButton(MouseButton.Left, down: true);
        host.Step();
    }

    public static void ReleaseMouse(this TestHost host)
    {
        InputFeed.MouseButton(MouseButton.Left, down: false);
        host.Step();
    }
}
