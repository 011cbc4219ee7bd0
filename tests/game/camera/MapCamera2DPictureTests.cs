/*
 * Feeds touches to a map camera and reads the rendered pixels, so the drag direction, the bounds
 * and the drawn view are checked together. `Square` lays out the map, `Draw` steps a frame before
 * it captures one, and `Shows` compares chosen pixels. The stages of the test build on each other:
 * the start at size 1, the view after a drag to the edge, then the whole map at size 2.
 */
using Game.QZCamera;

namespace Game.Tests;

public sealed class MapCamera2DPictureTests
{
    [Fact]
    public void A_finger_drags_the_map_with_it_up_to_its_edge_and_a_larger_size_shows_all_of_it()
    {
        using var host = TestHost.WithGraphics(100, 100);
        // A map of four coloured squares, two world units each, around the origin.
        Square(-1, -1, Color.Red);
        Square(1, -1, Color.Green);
        Square(-1, 1, Color.Blue);
        Square(1, 1, Color.White);
        Square(1.5f, 1.5f, new Color(1, 1, 0), size: 0.5f);
        var holder = new SceneObject("camera", typeof(Camera));
        holder.Transform.Position = new Vector3(0, 0, -10);
        var view = holder.GetComponent<Camera>()!;
        (view.Orthographic, view.OrthographicSize) = (true, 1);
        var map = holder.AddComponent<BaseCamera2D>();
        (map.mapSize, map.zoomInLimit) = (new Vector2(400, 400), 0.5f);

        // Size 1 shows two units over 100 pixels, so pixel (25, 25) is world (-0.5, -0.5), in the
        // red square.
        Picture start = Draw(host);
        Assert.True(
            Shows(start, (25, 25, Color.Red), (75, 25, Color.Green), (25, 75, Color.Blue), (75, 75, Color.White)));

        var finger = new Vector2(80, 50);
        // The step to 70 only starts the pan. The next two ask for 0.6 units each, and the sum of
        // 1.2 is cut to the bound of 1.
        foreach (float x in new[] { 80, 70, 40, 10 })
        {
            InputFeed.Touch(1, x == 80 ? TouchPhase.Began : TouchPhase.Moved, finger with { X = x });
            host.Step();
        }
        InputFeed.Touch(1, TouchPhase.Ended, finger with { X = 10 });
        host.StepSeconds(1);
        Picture dragged = Draw(host);
        Assert.Equal(1, map.Transform.Position.X);
        Assert.True(Shows(dragged, (5, 25, Color.Green), (95, 25, Color.Green), (5, 75, Color.White)));

        map.TweenSizeTo(2, 0);
        map.MoveTo(Vector3.Zero);
        Picture whole = Draw(host);
        // At 25 pixels a unit, pixel 87 is world 1.48, inside the small square, while 95 is 1.8,
        // beyond it.
        Assert.True(Shows(whole, (5, 5, Color.Red), (95, 5, Color.Green), (5, 95, Color.Blue), (95, 95, Color.White),
            (87, 87, new Color(1, 1, 0))));
        Assert.Empty(host.Errors);
    }

    private static void Square(float x, float y, Color color, float size = 2)
    {
        var square = new SceneObject("square").AddComponent<MeshRenderer>();
        // A small square sits nearer the camera, so it is drawn over the large one behind it.
        square.Transform.Position = new Vector3(x, y, size < 2 ? -1 : 0);
        (square.Mesh, square.SharedMaterial, square.Transform.LocalScale) =
            (Shapes.Quad(), new Material(Shader.Find(Shader.UnlitName)!) { Color = color }, new Vector3(size));
    }

    private static Picture Draw(TestHost host)
    {
        host.Step();
        return host.Screenshot();
    }

    private static bool Shows(Picture picture, params (int X, int Y, Color Color)[] pixels) =>
        pixels.All(pixel => picture.Shows(pixel.X, pixel.Y, pixel.Color));
}
