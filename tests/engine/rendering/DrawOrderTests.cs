/*
 * Checks what ends up on top in the picture: facing, depth, sorting of transparent things,
 * blending, several cameras, culling by the view, and drawing by other systems. Most tests place
 * overlapping squares of different colours, change one setting at a time and look at single pixels
 * through the Stage helpers. Two nested types stand in for real content: Probe counts its draws
 * without painting, and Sheet feeds a ready draw call into the queue.
 */
namespace Engine.Tests;

public sealed class DrawOrderTests : Stage
{
    [Fact]
    public void The_picture_is_the_right_way_up_and_round_in_both_projections()
    {
        Material material = Paint(Color.White);
        material.MainTexture = Corners();
        Square(material);
        ExpectCorners();

        // The same corners are expected again, so a square at the default depth has to appear
        // equally large in perspective.
        Camera.Orthographic = false;
        ExpectCorners();
    }

    [Fact]
    public void Back_faces_are_culled_and_a_mirrored_object_keeps_its_front()
    {
        Square(Paint(Color.Red), x: 25).Transform.EulerAngles = new Vector3(0, 180, 0);
        // A negative scale reverses the winding of the triangles, so the culling has to be
        // reversed with it or the front would vanish.
        Square(Paint(Color.Green), x: 75).Transform.LocalScale = new Vector3(-40, 40, 40);
        Expect((25, 50, Color.Black), (75, 50, Color.Green));
    }

    [Fact]
    public void Nearer_opaque_things_hide_farther_ones_in_whatever_order_they_are_drawn()
    {
        MeshRenderer near = Square(Paint(Color.Red), z: 1);
        Square(Paint(Color.Green), z: 2);
        // The sprite has a high sorting order and is still hidden, because opaque squares in front
        // of it have already filled the depth buffer.
        Square(Paint(Color.Blue, Shader.SpriteName), z: 3).SortingOrder = 100;
        ExpectCentre(Color.Red);

        // This moves red behind green in the drawing order, which must not matter between opaque
        // things.
        near.SortingOrder = 1;
        ExpectCentre(Color.Red);

        near.Enabled = false;
        ExpectCentre(Color.Green);
    }

    [Fact]
    public void Transparent_things_go_by_layer_then_order_then_queue_then_distance()
    {
        // Both squares cover the centre. Each step below applies a stronger sorting key that
        // overturns the result of the one before, so the steps depend on their order.
        MeshRenderer near = Square(Paint(Color.Red, Shader.SpriteName), z: 1);
        MeshRenderer far = Square(Paint(Color.Green, Shader.SpriteName), y: 45, z: 2);
        ExpectCentre(Color.Red);

        (Camera.TransparencySortMode, Camera.TransparencySortAxis) = (TransparencySortMode.CustomAxis, Vector3.Up);
        ExpectCentre(Color.Green);

        // A later queue puts red on top again. The two squares need materials of their own, or
        // this would raise the queue of both.
        near.SharedMaterial!.RenderQueue++;
        ExpectCentre(Color.Red);

        near.SortingOrder = -1;
        ExpectCentre(Color.Green);

        far.SortingLayer = "Background";
        ExpectCentre(Color.Red);
    }

    [Theory]
    [InlineData("off", 1, 0, 0)]
    [InlineData("alpha", 0.75f, 0.25f, 0.25f)]
    [InlineData("premultiplied", 1, 0.25f, 0.25f)]
    [InlineData("additive", 1, 0.5f, 0.5f)]
    [InlineData("multiply", 0.5f, 0, 0)]
    public void A_pass_blends_as_it_declares(string mode, float r, float g, float b)
    {
        Camera.BackgroundColor = new Color(0.5f, 0.5f, 0.5f);
        // The source is red with alpha 0.5 over grey 0.5. Alpha gives 1 × 0.5 + 0.5 × 0.5 = 0.75
        // in red and 0.25 elsewhere; premultiplied adds the whole source, 1 + 0.25, which is cut
        // off at 1.
        Square(Custom($"#pragma blend {mode}\n#pragma fragment\nvoid main() {{ fragColor = vec4(1, 0, 0, 0.5); }}"));
        ExpectCentre(new Color(r, g, b));
    }

    [Fact]
    public void Cameras_draw_by_depth_each_its_own_layers_after_its_own_clear()
    {
        Square(Paint(Color.Red), z: 1, size: 60);
        Square(Paint(Color.Green), z: 2, size: 20).SceneObject.Layer = 5;
        (Camera.CullingMask, Camera.BackgroundColor) = (1, Color.Blue);
        Camera second = AddCamera();
        (second.CullingMask, second.ClearMode, second.Depth) = (1 << 5, ClearMode.Depth, 1);
        // Green lies behind red but shows, because the second camera clears the depth and keeps
        // the colours.
        Expect((50, 50, Color.Green), (30, 50, Color.Red), (5, 5, Color.Blue));

        // Without that clear, the depth left by the first camera hides green again.
        second.ClearMode = ClearMode.Nothing;
        ExpectCentre(Color.Red);

        (second.ClearMode, second.Depth) = (ClearMode.Depth, -1);
        // Now the second camera draws first, and the clear of the first wipes out what it drew.
        ExpectCentre(Color.Red);
    }

    [Fact]
    public void What_no_camera_covers_is_black()
    {
        Square(Paint(Color.Red), size: 20);
        Camera.BackgroundColor = Color.Blue;
        Expect((5, 5, Color.Blue));

        Camera.Rect = new Rect(0.5f, 0.5f, 0.5f, 0.5f);
        // The whole view shrinks into the upper right quarter, so its centre moves to (75, 75),
        // and the background colour stops at the edge of that quarter.
        Expect((75, 75, Color.Red), (55, 55, Color.Blue), (45, 75, Color.Black), (75, 45, Color.Black));

        Camera.Enabled = false;
        Expect((75, 75, Color.Black));
    }

    [Fact]
    public void Only_renderers_that_reach_into_the_view_are_drawn()
    {
        Camera.Orthographic = false;
        // The second probe has its middle at 110, outside the 100-wide view, and is drawn because
        // its bounds reach in.
        Probe[] inside = [Add<Probe>(50, 50), Add<Probe>(110, 50)];
        // The last two differ from the first probe inside only in depth, so they are dropped by
        // the near and far ends of the view.
        Probe[] outside = [Add<Probe>(125, 50), Add<Probe>(50, -25), Add<Probe>(50, 50, -120), Add<Probe>(50, 50, 920)];
        Host.Step();
        Assert.All(inside, probe => Assert.Equal(1, probe.Draws));
        Assert.All(outside, probe => Assert.Equal(0, probe.Draws));
    }

    [Fact]
    public void Other_systems_draw_among_the_renderers_and_over_all_cameras()
    {
        Square(Paint(Color.Red, Shader.SpriteName), size: 100).SortingOrder = 1;
        Square(Paint(Color.Blue, Shader.SpriteName), size: 20).SortingOrder = 3;
        var sheet = new Sheet();
        var dot = Matrix4x4.Pose(new Vector3(52, 52, 0), Quaternion.Identity, new Vector3(4));
        // Order 2 places the sheet between the red square at 1 and the blue one at 3, so it covers
        // the first and is covered by the second.
        void Collect(DrawQueue queue) => queue.Add(sheet, Vector3.Zero, sortingOrder: 2);
        void Overlay(Painter painter) =>
            painter.Draw(sheet.Call with { Tint = Color.White, Model = dot });

        RenderPipeline.Collecting += Collect;
        RenderPipeline.DrawingOverlay += Overlay;
        try
        {
            Host.Step();
            Expect((5, 50, Color.Red), (30, 50, Color.Green), (48, 52, Color.Blue));
            Expect((52, 52, Color.White), (56, 52, Color.Blue));
        }
        finally
        {
            RenderPipeline.Collecting -= Collect;
            RenderPipeline.DrawingOverlay -= Overlay;
        }
    }

    private sealed class Probe : Renderer
    {
        public int Draws { get; private set; }

        public override Bounds Bounds => new(Transform.Position, new Vector3(10));

        /// <summary>
        /// Drawn only if it has a shape, so the probe claims one although it paints nothing.
        /// </summary>
        protected override bool HasShape => true;

        protected override void Draw(Painter painter, int part) => Draws++;
    }

    private sealed class Sheet : IDrawable
    {
        public DrawCall Call { get; } = new(Shapes.Quad(), Material.DefaultSprite)
        {
            Model = Matrix4x4.Pose(new Vector3(50, 50, 0), Quaternion.Identity, new Vector3(60)),
            Tint = Color.Green,
        };

        public void Draw(Painter painter, int part) => painter.Draw(Call);
    }
}
