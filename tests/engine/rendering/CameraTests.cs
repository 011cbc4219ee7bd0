/*
 * Checks that a camera's conversions between screen, viewport and world agree with one another and
 * with what is drawn. One test sends a point to the world and back, follows a ray to it and paints
 * a cube there; the other compares viewport corners with hand-worked positions. The camera, the
 * painting and the pixel checks come from the Stage base class.
 */
namespace Engine.Tests;

public sealed class CameraTests : Stage
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void Conversions_and_rays_agree_with_each_other_and_with_the_picture(bool orthographic, bool physical)
    {
        (Camera.Orthographic, Camera.UsePhysicalProperties) = (orthographic, physical);
        Camera.LensShift = new Vector2(0.1f, -0.2f);
        (Camera.Rect, Camera.Transform.EulerAngles) = (new Rect(0.2f, 0.1f, 0.8f, 0.6f), new Vector3(20, 30, 40));
        // Scale, turn, lens shift and a partial view are set together, so a conversion that
        // handles one of them differently from the drawing shows up.
        Camera.Transform.LocalScale = new Vector3(3);
        // The halves are the middle of pixel (80, 25), which is the pixel looked at in the picture
        // below.
        var screen = new Vector3(80.5f, 25.5f, 100);

        Vector3 world = Camera.ScreenToWorldPoint(screen);
        Assert.Equal(0, Vector3.Distance(screen, Camera.WorldToScreenPoint(world)), 0.01f);
        Ray ray = Camera.ScreenPointToRay(screen);
        Assert.Equal(0, Vector3.Distance(world, ray.PointAt(Vector3.Distance(ray.Origin, world))), 0.01f);
        // Rays start on the near plane, not at the camera's own position.
        Assert.Equal(Camera.NearClipPlane, Camera.WorldToScreenPoint(ray.Origin).Z, 0.001f);

        // A cube shows a face to the turned camera from whichever side it is seen. At size 4 it
        // has to leave pixels 6 away black.
        Square(Paint(Color.Red), world.X, world.Y, world.Z, size: 4).Mesh = Shapes.Cube();
        Expect((80, 25, Color.Red), (74, 25, Color.Black), (80, 31, Color.Black));
    }

    [Fact]
    public void The_field_of_view_spans_the_height_and_a_sensor_the_width()
    {
        (Camera.Orthographic, Camera.FieldOfView, Camera.Rect) = (false, 90, new Rect(0, 0, 0.5f, 1));
        Camera.Transform.Position = Vector3.Zero;
        // With 90 degrees of height the half height at depth 10 is 10. The view is half as wide as
        // it is high, so the half width is 5.
        Assert.Equal(0, Vector3.Distance(new(5, 10, 10), Camera.ViewportToWorldPoint(new(1, 1, 10))), 0.001f);

        (Camera.UsePhysicalProperties, Camera.LensShift) = (true, new Vector2(0.5f, 0.5f));
        // The view is 36 wide at depth 50: half of it is 18, and the shift of 0.5 adds another 18.
        // The half height is twice the half width, 36, and the upward shift adds 12, not half of
        // the 72 in view.
        Assert.Equal(0, Vector3.Distance(new(36, 36 + 12, 50), Camera.ViewportToWorldPoint(new(1, 1, 50))), 0.001f);
    }
}
