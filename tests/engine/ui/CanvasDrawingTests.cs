/*
 * Renders canvases to a small test screen and compares single pixels through Expect, which takes
 * x, y and a colour. Points count from the bottom left with y upwards, on the same scale as the x,
 * y, width and height given to the panels. Tests change something and call Expect again, so a
 * change that the canvas misses shows as the old colour. Where pixels are not enough they count
 * draw calls and mesh builds, or ask EventSystem what lies at a point, which ties clicks to the
 * drawing order.
 */
namespace Engine.Tests;

public sealed class CanvasDrawingTests : Stage
{
    private readonly Canvas _canvas = TestUI.NewCanvas();

    [Fact]
    public void Graphics_draw_in_hierarchy_order_and_follow_every_kind_of_change()
    {
        // The panels overlap from 40 to 60 in both directions, so (50, 50) shows which one is
        // drawn last.
        Image red = _canvas.AddPanel(0, 0, 60, 60, Color.Red), blue = _canvas.AddPanel(40, 40, 60, 60, Color.Blue);
        Expect((10, 10, Color.Red), (50, 50, Color.Blue), (10, 90, Color.Black));

        red.Transform.SetAsLastSibling();
        Expect((50, 50, Color.Red));
        red.Color = Color.Green;
        Expect((50, 50, Color.Green), (90, 90, Color.Blue));
        // Blue now covers x 0 to 60 and y 40 to 100, which uncovers the right edge.
        blue.RectTransform.AnchoredPosition -= new Vector2(40, 0);
        Expect((10, 90, Color.Blue), (90, 90, Color.Black), (10, 10, Color.Green));
        // The sprite's texture is multiplied by the colour, so black hides the green.
        red.Sprite = new Sprite(Texture.Black);
        Expect((50, 50, Color.Black));
        red.Enabled = false;
        Expect((50, 50, Color.Blue));
        _canvas.Enabled = false;
        Expect((50, 50, Color.Black));
        _canvas.Enabled = true;
        Expect((50, 50, Color.Blue));
        blue.SceneObject.Destroy();
        Host.Step();
        Expect((50, 50, Color.Black));
    }

    [Theory]
    [InlineData(CanvasMode.Overlay)]
    [InlineData(CanvasMode.Camera)]
    public void Effects_and_nested_canvases_take_their_place_among_canvases_by_their_orders(CanvasMode mode)
    {
        Canvas top = TestUI.NewCanvas();
        foreach (Canvas canvas in (Canvas[])[_canvas, top])
            (canvas.Mode, canvas.Camera) = (mode, Camera);
        _canvas.AddPanel(0, 0, 100, 100, Color.Blue);
        top.SortingOrder = 10;
        top.AddPanel(0, 0, 50, 100, Color.Red);
        ParticleRenderer effect = _canvas.Add<ParticleRenderer>(30, 30, 40, 40);
        effect.Particles.Add(new Particle(Vector3.Zero, 40, Color.Green));
        // Order 5 lies between the canvas at its default and the top one at 10. The effect covers
        // 30 to 70, so it shows over blue at 60 but is hidden by red at 40.
        effect.SortingOrder = 5;
        Expect((60, 50, Color.Green), (40, 50, Color.Red), (90, 90, Color.Blue), (10, 10, Color.Red));

        effect.SortingOrder = 20;
        // Order 15 lies between the top canvas and the effect, now at 20. At (60, 32) the effect
        // and the nested panel overlap, and the effect wins.
        Canvas nested = _canvas.Add<Canvas>(0, 0, 100, 35);
        (nested.OverrideSorting, nested.SortingOrder) = (true, 15);
        nested.AddPanel(0, 0, 100, 35, Magenta);
        Expect((40, 50, Color.Green), (60, 32, Color.Green), (10, 10, Magenta), (10, 90, Color.Red));

        // Drawn once only; on an overlay, hidden with its canvas, for no camera can show it where it belongs.
        effect.Particles[0] = effect.Particles[0] with { Color = new Color(0, 1, 0, 0.5f) };
        // Alpha 0.5 in the particle times 0.5 in the material leaves a quarter of green over blue.
        // Drawn twice it would be 0.4375.
        effect.Material = Paint(new Color(1, 1, 1, 0.5f), Shader.SpriteName);
        Expect((60, 50, new Color(0, 0.25f, 0.75f)));
        _canvas.Enabled = false;
        Expect((60, 50, mode == CanvasMode.Overlay ? Color.Black : new Color(0, 0.25f, 0)), (10, 90, Color.Red));
    }

    [Fact]
    public void Four_textures_share_a_draw_and_a_material_takes_its_own()
    {
        Color[] colors = [Color.Red, Color.Green, Color.Blue, Magenta, new(1, 1, 0)];
        Texture[] textures = [.. colors.Select(color => Texels(1, color))];
        RawImage[] strips = [.. Enumerable.Range(0, 20).Select(i => _canvas.Add<RawImage>(i * 5, 0, 5, 100))];
        // The last strip gets no texture and shows white, yet it still fits into the same draw as
        // the four textures.
        for (int i = 0; i < 19; i++)
            strips[i].Texture = textures[i % 4];
        Expect([.. Enumerable.Range(0, 19).Select(i => (i * 5 + 2, 50, colors[i % 4])), (97, 50, Color.White)]);
        Assert.Equal(1, _canvas.DrawCallCount);

        strips[18].Texture = textures[4];
        strips[3].Material = Paint(Color.Blue, Shader.SpriteName);
        Expect((92, 50, colors[4]), (87, 50, colors[1]), (17, 50, Color.Blue), (22, 50, Color.Red));
        // Strips 0 to 2 make one draw, strip 3 with its own material another, 4 to 17 a third. The
        // fifth texture opens the fourth, which strip 19 shares.
        Assert.Equal(4, _canvas.DrawCallCount);
    }

    [Fact]
    public void Groups_multiply_their_alpha_across_canvases()
    {
        _canvas.With<CanvasGroup>().Alpha = 0.5f;
        var inner = _canvas.Add<CanvasGroup>(0, 0, 100, 100);
        // Its own sorting takes the inner canvas out of the outer one's order but not out of its
        // group: the alpha is still 0.5 * 0.5.
        inner.With<Canvas>().OverrideSorting = true;
        inner.AddPanel(0, 0, 100, 100, Color.Red);
        inner.Alpha = 0.5f;
        Expect((50, 50, new Color(0.25f, 0, 0)));
        inner.IgnoreParentGroups = true;
        Expect((50, 50, new Color(0.5f, 0, 0)));
    }

    [Fact]
    public void Clips_nest_turn_and_keep_the_picture_in_place()
    {
        var outer = _canvas.Add<RectClip>(20, 20, 60, 60);
        // Placed relative to the outer clip, this one covers x 0 to 100 and y 30 to 70. Both
        // together leave x 20 to 80 and y 30 to 70, the 60 * 40 pixels counted below.
        var inner = outer.Add<RectClip>(-20, 10, 100, 40);
        // The offset of -30 undoes the position of the clips, so the picture fills the screen and
        // its four colours meet at (50, 50).
        inner.Add<RawImage>(0, -30, 100, 100).Texture = Corners();
        Expect((21, 31, Color.Red), (48, 48, Color.Red), (52, 48, Color.Green), (78, 68, Color.White));
        Assert.Equal(60 * 40, Host.Screenshot().Count(color => color != Color.Black));

        inner.Enabled = false;
        // Turned by 45 degrees the square of 60 reaches 42 units up and down from the centre but
        // no longer covers (25, 25). The picture turns along with it.
        outer.Transform.LocalEulerAngles = new Vector3(0, 0, 45);
        Expect((50, 88, Color.White), (25, 25, Color.Black), (50, 12, Color.Red));

        outer.Transform.LocalEulerAngles = Vector3.Zero;
        // A canvas with its own sorting is not cut by clips above it, so the corner outside the
        // outer clip shows.
        inner.With<Canvas>().OverrideSorting = true;
        Expect((5, 5, Color.Red));
    }

    [Fact]
    public void A_sliced_image_keeps_its_borders()
    {
        Texture texture = Texels(12, [.. Enumerable.Repeat(Color.Red, 144)]);
        // The green part is what the borders of 2 left, 3 bottom, 4 right and 5 top leave of the
        // 12 x 12 texels.
        texture.SetPixels(2, 3, 6, 4, [.. Enumerable.Repeat(Color.Green, 24)]);
        var image = _canvas.Add<Image>(0, 0, 100, 100);
        image.Sprite = new Sprite(texture, new Rect(0, 0, 12, 12), default, border: new Vector4(2, 3, 4, 5));
        image.Kind = ImageKind.Sliced;
        // The borders keep their size in pixels while the middle stretches, so green runs from 2
        // up to 96 across and from 3 up to 95 upwards.
        Expect((1, 50, Color.Red), (2, 3, Color.Green), (95, 94, Color.Green));
        Expect((96, 50, Color.Red), (50, 95, Color.Red));
    }

    /// <summary>
    /// The point given lies in the part that is filled. A radial fill runs clockwise from the top,
    /// so a quarter from 0 covers the top right and a quarter from 315 is centred on the top.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, false, 0, 10, 90)]
    [InlineData(FillMethod.Horizontal, true, 0, 90, 10)]
    [InlineData(FillMethod.Vertical, false, 0, 90, 10)]
    [InlineData(FillMethod.Vertical, true, 0, 10, 90)]
    [InlineData(FillMethod.Radial, false, 0, 90, 90)]
    [InlineData(FillMethod.Radial, true, 0, 10, 90)]
    [InlineData(FillMethod.Radial, false, 315, 50, 90)]
    public void A_filled_image_shows_its_share_from_where_it_starts(
        FillMethod method, bool reversed, float startAngle, int x, int y)
    {
        Image image = _canvas.AddPanel(0, 0, 100, 100, Color.Red);
        (image.Kind, image.FillMethod, image.FillReversed) = (ImageKind.Filled, method, reversed);
        (image.FillStartAngle, image.FillAmount) = (startAngle, 0.25f);
        Expect((x, y, Color.Red));
        // A quarter of 100 x 100 is 2500 pixels; the 60 on either side leave room for slanted
        // edges.
        Assert.InRange(Host.Screenshot().Count(color => color == Color.Red), 2440, 2560);
    }

    /// <summary>
    /// NaN compares false with both bounds, so a plain clamp would pass it on; it has to become 0.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(2f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void A_fill_amount_is_kept_within_0_to_1(float given, float kept)
    {
        Image image = _canvas.AddPanel(0, 0, 100, 100, Color.Red);
        image.FillAmount = given;
        Assert.Equal(kept, image.FillAmount);
    }

    [Fact]
    public void Shadow_and_outline_lie_beneath_the_graphic()
    {
        Shadow shadow = _canvas.AddPanel(10, 10, 20, 20, Color.Red).With<Shadow>();
        Shadow outline = _canvas.AddPanel(60, 60, 20, 20, Color.Red).With<Outline>();
        // Draws once before the effects change, so the new colour and distance must cause a
        // rebuild.
        Host.Step();
        shadow.EffectColor = outline.EffectColor = Color.Blue;
        shadow.EffectDistance = outline.EffectDistance = new Vector2(4, -4);
        // The shadow covers 14 to 34 across and 6 to 26 upwards, so it shows to the lower right
        // and not to the left.
        Expect((20, 20, Color.Red), (32, 8, Color.Blue), (8, 20, Color.Black));
        // The outline shows on all sides, 4 units beyond the panel's 60 to 80.
        Expect((70, 70, Color.Red), (58, 58, Color.Blue), (82, 82, Color.Blue), (58, 82, Color.Blue));
    }

    [Fact]
    public void An_image_whose_sprite_is_missing_or_gone_is_not_drawn()
    {
        const string Json = """{ "components": { "Image": { "sprite": { "asset": "Gone.png" } } } }""";
        // The asset lookup returns null, so the image names a sprite that it cannot get.
        var image = Template.Parse(Json, "Icon", (_, _) => null).Copy(_canvas.Transform).GetComponent<Image>()!;
        Expect((50, 50, Color.Black));
        image.Sprite = new Sprite(Texels(1, Color.Green));
        Expect((50, 50, Color.Green));
        image.Sprite.DestroyNow();
        Expect((50, 50, Color.Black));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_camera_canvas_fills_the_view_and_is_sorted_among_renderers(bool orthographic)
    {
        Camera.Orthographic = orthographic;
        // The tilted camera shows that the canvas follows the view and does not stay flat in the
        // scene.
        Camera.Transform.EulerAngles = new Vector3(20, 30, 10);
        (_canvas.Mode, _canvas.Camera) = (CanvasMode.Camera, Camera);
        Image top = _canvas.AddPanel(0, 0, 50, 100, Color.Red);
        _canvas.AddPanel(0, 0, 100, 100, Color.Blue);
        var nested = top.With<Canvas>();
        (nested.OverrideSorting, nested.SortingOrder) = (true, 2);

        var effect = Add<SpriteRenderer>();
        effect.Transform.SetParent(_canvas.Transform, keepWorldPose: false);
        effect.Transform.LocalPosition = Vector3.Zero;
        // One texel at 1/40 texel per unit is 40 units wide, so the sprite covers 30 to 70 around
        // the centre. At order 1 it stands above the blue panel and below the nested canvas at 2.
        effect.Sprite = new Sprite(Texels(1, Color.Green), new Rect(0, 0, 1, 1), new Vector2(0.5f), 1 / 40f);
        effect.SortingOrder = 1;
        Expect((0, 0, Color.Red), (99, 99, Color.Blue), (45, 50, Color.Red), (55, 50, Color.Green));
        // Clicks follow the same order and edges as the pixels: the red panel ends at 50.
        Assert.Equal(top.SceneObject, EventSystem.Raycast(new Vector2(49, 50)).Target);
        Assert.NotEqual(top.SceneObject, EventSystem.Raycast(new Vector2(51, 50)).Target);

        TestUI.NewCanvas().AddPanel(0, 0, 10, 10, Color.White);
        // The sorting layer outweighs the order, so the red panel drops behind the blue one
        // despite its order of 2.
        nested.SortingLayer = "Background";
        Expect((5, 5, Color.White), (20, 20, Color.Blue));
        Assert.Null(EventSystem.Raycast(new Vector2(5, 5)).Camera);
    }

    [Fact]
    public void A_world_canvas_stands_in_the_scene_and_is_clicked_through_the_main_camera()
    {
        // Raycasts on this canvas go through the camera with the main tag, as none is assigned to
        // it.
        Camera.SceneObject.Tag = Camera.MainTag;
        _canvas.Mode = CanvasMode.World;
        Image panel = _canvas.AddPanel(0, 0, 100, 100, Color.Red);
        (_canvas.Transform.Position, _canvas.Transform.LocalScale) = (new Vector3(80, 80, 0), new Vector3(0.2f));
        Expect((72, 88, Color.Red), (68, 80, Color.Black));
        Assert.Equal(panel.SceneObject, EventSystem.Raycast(new Vector2(72, 88)).Target);

        // The mask leaves out the layer of the canvas, which then can be neither seen nor clicked.
        Camera.CullingMask = 2;
        Expect((72, 88, Color.Black));
        Assert.Null(EventSystem.Raycast(new Vector2(72, 88)).Target);
    }

    [Fact]
    public void Only_what_changed_is_rebuilt_and_a_still_canvas_allocates_nothing()
    {
        Counting first = _canvas.Add<Counting>(0, 0, 10, 10), second = _canvas.Add<Counting>(20, 0, 10, 10);
        first.With<Button>();
        // The pointer rests on the button, so hovering is part of the still state that must not
        // allocate.
        Host.MoveMouse(5, 5);
        Host.Step(10);
        // Read after the first frames have built everything, so a later change of version means
        // that the shared mesh was packed again.
        int packs = _canvas.Batch.Geometry.Mesh.Version;

        long before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(10);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // An object outside the canvas must not cause a rebuild.
        _ = new SceneObject("Elsewhere");
        first.RectTransform.AnchoredPosition += new Vector2(0, 50);
        second.Color = Color.Red;
        Expect((25, 5, Color.Red), (5, 5, Color.Black));
        // Moving the first graphic rebuilds nothing, recolouring the second rebuilds that one
        // alone, and the shared mesh keeps its version through both.
        Assert.Equal((1, 2, packs), (first.Builds, second.Builds, _canvas.Batch.Geometry.Mesh.Version));
    }

    private static Texture Texels(int size, params Color[] colors)
    {
        // Point filtering keeps texels from blending, so pixels can match their colours exactly.
        // The number of colours has to be size * size.
        var texture = new Texture(size, size) { FilterMode = FilterMode.Point };
        texture.SetPixels([.. colors.Select(color => (Color32)color)]);
        return texture;
    }

    private sealed class Counting : Graphic
    {
        public int Builds { get; private set; }

        protected override void BuildMesh(GraphicMesh mesh)
        {
            // Counts before the base builds the usual mesh, so the graphic still draws like any
            // other.
            Builds++;
            base.BuildMesh(mesh);
        }
    }
}
