/*
 * Checks the meshes that labels build, and the glyph pages their vertices point into, by stepping
 * a test host and reading positions, colours and texture coordinates. Small sets of new glyphs are
 * drawn in the frame that asks for them, while sets of thousands are drawn in the background and
 * their quads stay flat until then. Tests of the second kind step once to start the work and then
 * call ShowDrawnGlyphs, which settles the painter and steps until nothing is pending. Long rich
 * texts build only the quads near what is seen, so they are compared with a twin from Whole that
 * builds them all.
 */
namespace Engine.Tests;

public sealed class LabelTests : TextFixture
{
    [Fact]
    public void Every_character_owns_four_vertices_even_in_a_tag()
    {
        Label label = Make<Label>("Go <color='#ffcc00'>there</color> \U0001F680\nnow");
        label.Color = new Color(1, 1, 1, 0.5f);
        Host.Step();

        UIVertex[][] quads = [.. label.Mesh.Vertices.ToArray().Chunk(4)];
        Assert.Equal(label.Text.Length, quads.Length);
        // A character that draws nothing, such as a space, a line break or part of a tag, keeps
        // its four vertices but has no height, so the filter drops it.
        string inked = string.Concat(label.Text.Where((_, i) => quads[i][1].Position.Y > quads[i][2].Position.Y));

        // The font has no rocket, so that quad is the placeholder's.
        Assert.Equal("Gothere\uD83Dnow", inked);
        // Index 20 is the "t" of "there": "Go " takes 3 characters and the opening tag 17. The tag
        // gives red, green and blue, and the label's alpha of 0.5 gives 128.
        Assert.Equal(new Color32(255, 204, 0, 128), quads[20][0].Color);
    }

    [Theory]
    [InlineData(TextAlignment.TopLeft, 10, -12.5f)]
    [InlineData(TextAlignment.Center, 100, -50)]
    [InlineData(TextAlignment.BottomRight, 190, -87.5f)]
    public void Alignment_places_the_text(TextAlignment alignment, float x, float y)
    {
        Label label = Make<Label>("国");
        label.Alignment = alignment;
        Host.Step();
        Vector3 centre = (label.Mesh.Vertices[0].Position + label.Mesh.Vertices[2].Position) / 2;
        Assert.InRange(Vector2.Distance(centre.XY, new(x, y)), 0, 1.5f);
    }

    [Theory]
    [InlineData(375, 667)]
    [InlineData(1080, 1920)]
    public void After_a_resize_a_texel_is_a_pixel_again(int width, int height)
    {
        Label label = Make<Label>("国");
        Host.Step();
        Screen.Resize(width, height);
        Host.Step();

        (UIVertex a, UIVertex b) = (label.Mesh.Vertices[0], label.Mesh.Vertices[1]);
        // Positions are in canvas units, 750 to the screen's width, so a width of 375 gives half a
        // pixel to a unit and 1080 gives 1.44. The quad must be as many pixels wide as it has
        // texels, and its left edge must fall on a whole pixel.
        float scale = width / 750f;
        Assert.Equal((b.Uv.X - a.Uv.X) * GlyphPage.Size, (b.Position.X - a.Position.X) * scale, 0.01f);
        Assert.Equal(MathF.Round(a.Position.X * scale), a.Position.X * scale, 0.01f);
    }

    [Fact]
    public void A_full_page_serves_its_labels_until_the_last_lets_go()
    {
        Label small = Make<Label>("国"), large = Make<Label>("");
        Host.Step();
        Texture first = small.MainTexture!;

        // More than even an empty page holds at this size.
        (large.FontSize, large.Text) = (300, string.Concat(Enumerable.Range(0x56D7, 80).Select(code => (char)code)));
        Host.Step();
        // The small label was not changed, so it keeps the old page alive although the large one
        // has moved to another.
        Assert.Same(first, small.MainTexture);
        Assert.False(first.IsDestroyed);
        Assert.All(
            large.Mesh.Vertices.ToArray().Chunk(4),
            quad => Assert.InRange(quad[1].Position.X - quad[0].Position.X, 200, 320));

        // A new text makes the label build again, now from the current page. That drops the last
        // hold on the first page, which must then be destroyed.
        small.Text = "家";
        Host.Step();
        Assert.Same(large.MainTexture, small.MainTexture);
        Assert.True(first.IsDestroyed);
    }

    [Fact]
    public void Glyphs_new_to_the_page_come_with_ink_in_the_frame_that_brings_them()
    {
        Label known = Make<Label>("国");
        Host.Step();
        // The range ends at U+55DB, before 国 at U+56FD, so the 1,500 in the middle are new to the
        // page while the first and last character are already on it.
        string text = "国" + string.Concat(Enumerable.Range(0x5000, 1500).Select(code => (char)code)) + "国";
        Label label = Make<Label>(text, 2000, 2000);
        Host.Step();

        UIVertex[][] quads = [.. label.Mesh.Vertices.ToArray().Chunk(4)];
        Assert.Same(known.MainTexture, label.MainTexture);
        Assert.Equal(known.Mesh.Vertices[0].Uv, quads[0][0].Uv);
        Assert.Equal(quads[0][0].Uv, quads[^1][0].Uv);
        // The page holds one byte to a texel, row after row, so texel (x, y) lies at y * Size + x.
        ReadOnlySpan<byte> texels = label.MainTexture!.Data;
        var places = new HashSet<Vector2>();
        foreach (UIVertex[] quad in quads[1..^1])
        {
            // Where the quad says its glyph lies on the page, there is ink, and no other glyph's.
            Assert.True(places.Add(quad[3].Uv));
            // Corner 3 has the lowest texture coordinates and corner 1 the highest, so together
            // they bound the glyph's texels.
            var (min, max) = (quad[3].Uv * GlyphPage.Size, quad[1].Uv * GlyphPage.Size);
            int ink = 0;
            for (int y = (int)min.Y; y < (int)max.Y; y++)
            {
                for (int x = (int)min.X; x < (int)max.X; x++)
                    ink += texels[y * GlyphPage.Size + x];
            }
            Assert.True(ink > 0);
        }
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)] // more than a page holds at that size, so they are drawn smaller
    public void Many_new_glyphs_show_a_few_frames_later_each_where_it_belongs(float size)
    {
        string fresh = string.Concat(Enumerable.Range(0x6000, 3000).Select(code => (char)code));
        // The first 100 characters come again at the end, so quads 3000 to 3099 must share their
        // places with quads 0 to 99 and only 3,000 places may be in use.
        Label label = Make<Label>(fresh + fresh[..100], 2000, 2000);
        label.FontSize = size;
        Host.Step();

        // The frame that brings them leaves them blank rather than hold up for them.
        Assert.All(label.Mesh.Vertices.ToArray().Chunk(4), quad => Assert.False(HasInk(quad)));
        ShowDrawnGlyphs();

        UIVertex[][] quads = [.. label.Mesh.Vertices.ToArray().Chunk(4)];
        Assert.All(quads, quad => Assert.True(HasInk(quad)));
        float texelsToUnits = (quads[0][1].Uv.X - quads[0][0].Uv.X) * GlyphPage.Size
            / (quads[0][1].Position.X - quads[0][0].Position.X);
        // At size 60 the glyphs are drawn at half scale, so a quad 60 units wide covers about 30
        // texels; at size 20 a texel is a unit.
        Assert.Equal(size > 50 ? 0.5f : 1, texelsToUnits, 0.01f);
        Assert.Equal(3000, quads.Select(quad => quad[3].Uv).Distinct().Count());
        for (int i = 0; i < 100; i++)
            Assert.Equal(quads[i][3].Uv, quads[3000 + i][3].Uv);
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void A_label_or_a_font_that_goes_while_its_glyphs_are_drawn_troubles_nothing()
    {
        Label gone = Make<Label>(string.Concat(Enumerable.Range(0x7000, 3000).Select(code => (char)code)), 2000);
        Label other = Make<Label>(string.Concat(Enumerable.Range(0x8000, 3000).Select(code => (char)code)), 2000);
        other.Font = new Font(File.ReadAllBytes("/usr/share/fonts/opentype/noto/NotoSerifCJK-Bold.ttc"));
        Host.Step();
        // One frame has started the drawing and nothing has settled it, so the label and the font
        // go while their glyphs are still wanted.
        gone.SceneObject.DestroyNow();
        other.Font.DestroyNow();
        ShowDrawnGlyphs();

        // With its own font destroyed the label falls back to the default one, so it still has to
        // end up with ink.
        Assert.All(other.Mesh.Vertices.ToArray().Chunk(4), quad => Assert.True(HasInk(quad)));
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void Glyphs_drawn_for_two_waiting_labels_reach_both_whichever_builds_first()
    {
        // The second label also wants glyphs that nobody has asked for, which are drawn after the first's.
        string shared = Ideographs(0x6000, 3000), more = Ideographs(0x7000, 2500);
        Label first = Make<Label>(shared, 2000, 2000), second = Make<Label>(shared + more, 2000, 2000);
        Host.Step();
        // Moving the second label to the front turns the build order round after the glyphs were
        // asked for in the other order.
        second.RectTransform.SetAsFirstSibling();
        ShowDrawnGlyphs();

        Assert.All(first.Mesh.Vertices.ToArray().Chunk(4), quad => Assert.True(HasInk(quad)));
        Assert.All(second.Mesh.Vertices.ToArray().Chunk(4), quad => Assert.True(HasInk(quad)));
    }

    [Fact]
    public void Collections_while_glyphs_are_drawn_in_the_background_trouble_nothing()
    {
        // Each size brings new glyphs, and the collections meet the threads inside their outlines.
        Label label = Make<Label>(Ideographs(0x5000, 3000), 2000, 2000);
        foreach (float size in (float[])[20, 21, 22])
        {
            label.FontSize = size;
            Host.Step();
            // This loop steps without settling, so the drawing threads keep running while
            // collections happen. It may end with work left over, which ShowDrawnGlyphs then
            // finishes.
            for (int frame = 0; frame < 200 && GlyphPainter.IsDrawing; frame++)
            {
                GC.Collect();
                Host.Step();
            }
            ShowDrawnGlyphs();
        }
        Assert.All(label.Mesh.Vertices.ToArray().Chunk(4), quad => Assert.True(HasInk(quad)));
    }

    [Fact]
    public void A_label_that_waited_at_a_coarse_scale_draws_its_next_text_at_the_finest_one()
    {
        // At this size its glyphs are too many for a page, so they are drawn at half the scale.
        Label label = Make<Label>(Ideographs(0x6000, 3000), 2000, 2000);
        label.FontSize = 60;
        Host.Step();
        (label.FontSize, label.Text) = (20, Ideographs(0x7000, 3000));
        // The text and size changed while the first glyphs were still being drawn, so the coarse
        // scale chosen for those must not carry over to the new ones.
        Host.Step();
        ShowDrawnGlyphs();
        Assert.Equal(1, TexelsPerUnit(label.Mesh.Vertices.ToArray()), 0.01f);

        // While its glyphs are drawn, a short text is shown at once, and as sharp.
        label.Text = Ideographs(0x6000, 3000);
        Host.Step();
        // The long text is given up while its glyphs are pending. The short one must neither wait
        // for them nor take over a coarser scale.
        label.Text = "国家";
        Host.Step();
        Assert.Equal(1, TexelsPerUnit(label.Mesh.Vertices.ToArray()), 0.01f);
        ShowDrawnGlyphs();
    }

    [Fact]
    public void A_label_whose_page_filled_while_it_waited_keeps_the_scale_it_waited_for()
    {
        Label large = Make<Label>(Ideographs(0x6000, 3000), 2000, 2000);
        large.FontSize = 60;
        Host.Step();
        // These two labels bring 4,000 other glyphs while the large one waits, so the room it was
        // counting on is taken before it can build.
        Make<Label>(Ideographs(0x8000, 2000), 2000, 2000);
        Make<Label>(Ideographs(0x8800, 2000), 2000, 2000);
        Host.Step();
        ShowDrawnGlyphs();

        Assert.All(large.Mesh.Vertices.ToArray().Chunk(4), quad => Assert.True(HasInk(quad)));
        // Still half a texel to a unit: building again after the wait must not pick another scale
        // than the one its glyphs were drawn at.
        Assert.Equal(0.5f, TexelsPerUnit(large.Mesh.Vertices.ToArray()), 0.01f);
    }

    [Fact]
    public void An_immediate_text_that_waited_at_a_coarse_scale_draws_its_next_text_at_the_finest_one()
    {
        // This text belongs to no scene object, so stepping the host does not rebuild it. The test
        // calls Update itself, each time with the same text and look, and destroys it at the end.
        var text = new GuiText();
        var look = new GuiStyle { FontSize = 60 }.Look;
        text.Update(Ideographs(0x6000, 3000), new Rect(0, 0, 2000, 2000), look, default);
        text.Update(Ideographs(0x7000, 3000), new Rect(0, 0, 2000, 2000), look with { FontSize = 20 }, default);
        for (int frame = 0; GlyphPainter.IsDrawing; frame++)
        {
            Assert.True(frame < 20, "The glyphs are still being drawn after 20 frames.");
            GlyphPainter.Settle();
            Host.Step();
            text.Update(Ideographs(0x7000, 3000), new Rect(0, 0, 2000, 2000), look with { FontSize = 20 }, default);
        }

        // Here the first two corners lie on a vertical edge, unlike those of a label's quad, so
        // heights are compared instead of widths.
        Vector3[] corners = [.. text.Mesh.Vertices[..2]];
        Vector2[] uvs = [.. text.Mesh.Uvs[..2]];
        Assert.True(corners[1].Y > corners[0].Y);
        Assert.Equal(corners[1].Y - corners[0].Y, (uvs[1].Y - uvs[0].Y) * GlyphPage.Size, 0.01f);
        text.Destroy();
    }

    [Theory]
    [InlineData(false, FontStyle.Normal)]
    [InlineData(true, FontStyle.Normal)]
    [InlineData(false, FontStyle.Italic)]
    public void A_long_text_of_known_characters_changes_without_allocating(bool ownFont, FontStyle style)
    {
        Label label = Make<Label>("", 2000, 2000);
        label.FontStyle = style;
        if (ownFont)
            label.Font = new Font(File.ReadAllBytes("/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf"));
        // Each text starts one ideograph later than the one before, so ten texts of 80 use only 89
        // different ones. The strings are made up front, so that setting them later allocates
        // nothing by itself.
        string[] texts = [.. Enumerable.Range(0, 10).Select(i => $"fleet {i} " + Ideographs(0x5000 + i, 80))];
        foreach (string text in texts)
        {
            label.Text = text;
            Host.Step();
        }
        // Known: every glyph drawn, which a busy machine may not have finished within those frames.
        for (int frame = 0; GlyphPainter.IsDrawing; frame++)
        {
            Assert.True(frame < 200, "The glyphs are still being drawn after 200 frames.");
            GlyphPainter.Settle();
            Host.Step();
        }
        // One more round with every glyph ready, so that what is allocated only once on this path
        // is not counted below.
        foreach (string text in texts)
        {
            label.Text = text;
            Host.Step();
        }

        // The count covers this thread alone, so work on the painter's threads does not show in
        // it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (string text in texts)
        {
            label.Text = text;
            Host.Step();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData("<")]
    [InlineData("<b>")]
    [InlineData("。")]
    [InlineData("星舰 fleet <i>x</i>")]
    public void A_hundred_thousand_characters_are_drawn(string piece)
    {
        // The division rounds down, so the total can fall just short: 17 characters fit 5,882
        // times, which makes 99,994. The check below therefore uses the real length.
        Label label = Make<Label>(string.Concat(Enumerable.Repeat(piece, 100_000 / piece.Length)));
        Host.Step();
        Assert.Equal(label.Text.Length * 4, label.Mesh.Vertices.Length);
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void A_long_rich_text_holds_the_quads_near_the_screen_and_builds_those_that_a_move_brings_into_sight()
    {
        string text = string.Concat(Enumerable.Range(0, 3000).Select(i => $"line {i} <u>under</u> <b>星舰</b>\n"));
        RichLabel label = Make<RichLabel>(text, 400, 100);
        label.OutlineWidth = 1;
        RichLabel whole = Whole(text);
        Host.Step();
        ShowDrawnGlyphs();
        // The label must hold something but no more than a twentieth of all the quads.
        Assert.InRange(label.Mesh.Vertices.Length, 1, whole.Mesh.Vertices.Length / 20);

        // Unmoved, scrolled by 2,000 lines, turned, shrunk, and brought back from far away.
        (Vector2 Position, float Turn, float Scale)[] poses =
        [
            (new(100, 1000), 0, 1), (new(100, 51_000), 0, 1), (new(300, 1300), 90, 1), (new(100, 1300), 0, 0.1f),
            (new(100, 900_000), 0, 1), (new(600, 3000), -20, 1),
        ];
        // Lines are 25 units apart, so moving from 1,000 to 51,000 scrolls by 2,000 of them. All
        // 3,000 take 75,000 units, so at 900,000 the whole text is above the screen and both sides
        // must be empty.
        foreach ((Vector2 position, float turn, float scale) in poses)
        {
            (label.RectTransform.AnchoredPosition, label.Transform.LocalScale) = (position, new Vector3(scale));
            label.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn * MathF.PI / 180);
            Host.Step();

            UIVertex[] seen = OnScreen(label.Mesh.Vertices), expected = OnScreen(whole.Mesh.Vertices);
            Assert.Equal(position.Y < 100_000, expected.Length > 0);
            Assert.Equal(expected, seen);
        }
        Assert.Empty(Host.Errors);

        UIVertex[] OnScreen(ReadOnlySpan<UIVertex> vertices)
        {
            // Vertices are local to their label, so the twin's can go through this label's
            // transform although it stands elsewhere. A quad counts as seen when at least one
            // corner is on the screen.
            Matrix4x4 toScreen = label.Transform.LocalToWorld;
            var screen = new Rect(0, 0, Screen.DesignWidth, Screen.DesignHeight);
            return [.. vertices.ToArray().Chunk(4).Where(quad => quad.Any(vertex =>
                screen.Contains(Vector3.Transform(vertex.Position, toScreen).XY))).SelectMany(quad => quad)];
        }
    }

    [Fact]
    public void A_long_rich_text_in_the_world_holds_the_quads_that_its_cameras_see_from_any_side()
    {
        string text = string.Concat(
            Enumerable.Range(0, 3000).Select(i => $"line {i} <u>under</u> <link=l{i}>星舰</link> <b>fleet</b>\n"));
        // Both stand in the same place, a hundredth of a unit to a unit of the canvas, the top left at the origin.
        RichLabel whole = Whole(text);
        var canvas = new SceneObject("World").AddComponent<Canvas>();
        canvas.Mode = CanvasMode.World;
        var label = canvas.Add<RichLabel>(0, 0, 400, 100);
        (label.RectTransform.Pivot, label.FontSize, label.OutlineWidth, label.Text) = (new(0, 1), 20, 1, text);
        Canvas[] both = [canvas, whole.Canvas!];
        foreach (Canvas each in both)
            (each.Transform.Position, each.Transform.LocalScale) = (Vector3.Zero, new Vector3(0.01f));
        label.Transform.LocalPosition = whole.Transform.LocalPosition = Vector3.Zero;
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.FarClipPlane = 30;
        var other = new SceneObject("Other").AddComponent<Camera>();
        (other.Transform.Position, other.CullingMask) = (new Vector3(2, -600, -5), 1 << 3);
        Host.Step();
        ShowDrawnGlyphs();

        // Straight on, at a slant, edge-on, from behind looking away and then turned to face it, wider, orthographic,
        // narrowed and widened again, with a second camera far down the text, moved, and looking along all of it.
        Action[] poses =
        [
            () => Pose(new(2, -10, -5), default),
            () => Pose(new(-3, -10, -4), new(0, 50, 0)),
            () => Pose(new(2, 5, 0), new(90, 0, 0)),
            () => Pose(new(2, -10, 5), default),
            () => Pose(new(2, -10, 5), new(0, 180, 0)),
            () => Pose(new(2, -200, 5), new(0, 180, 20)),
            () => camera.FieldOfView = 120,
            () => (camera.Orthographic, camera.OrthographicSize) = (true, 3),
            () => camera.Rect = new Rect(0, 0, 0.2f, 0.5f),
            () => camera.Rect = new Rect(0, 0, 1, 1),
            () => other.CullingMask = 1,
            () => Array.ForEach(both, each => each.Transform.Position = new Vector3(0, 400, 0)),
            () => Pose(new(2, 401, -1), new(80, 0, 0)),
        ];
        int pose = 0;
        // Each pose changes what the one before left behind, so the order matters: the wide field
        // of view, the orthographic mode and the second camera's mask stay in force afterwards.
        foreach (Action change in poses)
        {
            change();
            Host.Step();

            UIVertex[] seen = Seen(label.Mesh.Vertices), expected = Seen(whole.Mesh.Vertices);
            // Pose 3 stands behind the text and looks away from it, so it is the one that may see
            // nothing.
            Assert.True(pose == 3 || expected.Length > 0, $"Pose {pose} sees no letter.");
            Assert.True(expected.SequenceEqual(seen), $"Pose {pose} misses letters.");
            // The last looks along all of it, down to the far plane.
            int most = pose == 0 ? 20 : pose < poses.Length - 1 ? 4 : 1;
            Assert.True(label.Mesh.Vertices.Length <= whole.Mesh.Vertices.Length / most, $"Pose {pose} holds more.");
            pose++;
        }

        // What it answers does not hang on what it built.
        Assert.Equal(whole.GetRenderedSize(), label.GetRenderedSize());
        Assert.Equal((whole.PreferredWidth, whole.PreferredHeight), (label.PreferredWidth, label.PreferredHeight));
        (other.Transform.Position, other.CullingMask) = (new Vector3(2, -300, -5), 1 << 3);
        Pose(new(2, -10, -5), default);
        Host.Step();
        int found = 0;
        for (int x = 0; x < Screen.Width; x += 50)
        {
            for (int y = 0; y < Screen.Height; y += 200)
            {
                int link = label.FindLink(new Vector2(x, y), other);
                Assert.Equal(whole.FindLink(new Vector2(x, y), other), link);
                found += link > 2000 ? 1 : 0;
            }
        }
        Assert.True(found > 0, "No link was found far down the text.");
        Assert.Empty(Host.Errors);

        void Pose(Vector3 position, Vector3 angles) =>
            (camera.Transform.Position, camera.Transform.EulerAngles) = (position, angles);

        // The quads that a camera of the label's layer draws any corner of, as the drawing projects them.
        UIVertex[] Seen(ReadOnlySpan<UIVertex> vertices)
        {
            // The product runs from local to world to view to clip space, as vectors are
            // multiplied from the left. The twin's own camera sees only layer 30 and is left out
            // by Sees(0).
            Matrix4x4[] toClip = [.. Camera.All.Where(each => each.Sees(0)).Select(each =>
                label.Transform.LocalToWorld * each.ViewMatrix * each.ProjectionMatrix)];
            var seen = new List<UIVertex>();
            for (int quad = 0; quad < vertices.Length; quad += 4)
            {
                ReadOnlySpan<UIVertex> corners = vertices.Slice(quad, 4);
                // The flag gathers all corners and cameras first, so a quad that two cameras see
                // is added only once.
                bool shown = false;
                foreach (UIVertex corner in corners)
                {
                    foreach (Matrix4x4 each in toClip)
                        shown |= InView(Vector4.Transform(new Vector4(corner.Position, 1), each));
                }
                if (shown)
                    seen.AddRange(corners);
            }
            return [.. seen];
        }

        // Tested before the division by W. A point behind a perspective camera has a negative W,
        // which no absolute value can be below, so it fails without a case of its own.
        static bool InView(Vector4 clip) =>
            Math.Abs(clip.X) <= clip.W && Math.Abs(clip.Y) <= clip.W && Math.Abs(clip.Z) <= clip.W;
    }

    [Fact]
    public void A_file_that_is_no_font_is_refused_and_a_real_one_changes_the_letters()
    {
        Assert.Throws<InvalidDataException>(() => new BundleWriter().AddFont("Font/Title.ttf", [1, 2, 3]));

        Label label = Make<Label>("fleet");
        float sans = label.PreferredWidth;
        label.Font = new Font(File.ReadAllBytes("/usr/share/fonts/opentype/noto/NotoSerifCJK-Bold.ttc"));
        Assert.NotEqual(sans, label.PreferredWidth);

        // Destroying the font must bring the label back to the default one, and with it the width
        // measured at the start.
        label.Font.DestroyNow();
        Assert.Equal(sans, label.PreferredWidth);
    }

    /// <summary>
    /// A rich label placed and styled like the long ones here that builds every quad: its world canvas lies in a layer
    /// of its own, which one orthographic camera sees all of.
    /// </summary>
    private static RichLabel Whole(string text)
    {
        const int Layer = 30;
        var canvas = new SceneObject("Whole") { Layer = Layer }.AddComponent<Canvas>();
        canvas.Mode = CanvasMode.World;
        // A view of size 1e6 is far larger than the 75,000 units that 3,000 lines take, so no quad
        // is out of this camera's sight.
        var camera = new SceneObject("All of it").AddComponent<Camera>();
        (camera.Orthographic, camera.OrthographicSize, camera.CullingMask) = (true, 1e6f, 1 << Layer);
        camera.Transform.Position = new Vector3(0, 0, -10);
        var whole = canvas.Add<RichLabel>(0, 0, 400, 100);
        (whole.RectTransform.Pivot, whole.FontSize, whole.OutlineWidth, whole.Text) = (new(0, 1), 20, 1, text);
        return whole;
    }

    /// <summary>
    /// Corners run clockwise from the top left: 1 is the top right and 2 the bottom right. A quad
    /// whose glyph is missing or not yet drawn has both at the same height.
    /// </summary>
    private static bool HasInk(UIVertex[] quad) => quad[1].Position.Y > quad[2].Position.Y;

    /// <summary>
    /// The cast keeps one UTF-16 unit for each code, so the range has to stay below U+10000 and
    /// clear of the surrogates.
    /// </summary>
    private static string Ideographs(int first, int count) =>
        string.Concat(Enumerable.Range(first, count).Select(code => (char)code));

    /// <summary>Texels of the page to a unit across the first quad.</summary>
    private static float TexelsPerUnit(UIVertex[] quad) =>
        (quad[1].Uv.X - quad[0].Uv.X) * GlyphPage.Size / (quad[1].Position.X - quad[0].Position.X);

    /// <summary>Runs frames until the glyphs drawn in the background are shown.</summary>
    private void ShowDrawnGlyphs()
    {
        // Settling comes before the step, so that the frame finds finished glyphs to build with.
        // That frame may ask for more, hence the loop, and the limit of 20 turns endless drawing
        // into a failure.
        for (int frame = 0; GlyphPainter.IsDrawing; frame++)
        {
            Assert.True(frame < 20, "The glyphs are still being drawn after 20 frames.");
            GlyphPainter.Settle();
            Host.Step();
        }
    }
}
