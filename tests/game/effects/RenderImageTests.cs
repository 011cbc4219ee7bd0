/*
 * Drives the render image manager from Lua and checks how effects are packed into one 2048 by 1024
 * texture. The texture is split into cells of 64 pixels; an effect takes a block of whole cells,
 * stands on the canvas in front of it and gets the matching UV rectangle. The constructor
 * registers the camera template, starts the resources and defines the Lua globals mgr and model
 * that the tests share. The tests cover placing, moving and freeing blocks, refused requests, and
 * giving the texture back.
 */
namespace Game.Tests;

/// <summary>The shared effect image as the scripts drive it, with the sample's camera template.</summary>
public sealed class RenderImageTests : ResourceFixture
{
    private const string CameraTemplate = "Prefabs/Camera/RenderImageCamera.prefab";

    public RenderImageTests()
    {
        Resources.Template(CameraTemplate, File.ReadAllText(Repository.PathOf("content/assets/" + CameraTemplate)));
        Start();
        // Both names are globals on purpose: a local would be gone by the next Run or Show. Each
        // model gets a child so that layer changes below the root can be seen.
        Lua.Run("""
            mgr = RenderImageManager.Ins
            function model(name)
                local obj = Engine.SceneObject(name)
                Engine.SceneObject('part').transform:SetParent(obj.transform, false)
                return obj
            end
            """);
    }

    [Fact]
    public void The_manager_makes_one_camera_that_draws_layer_19_through_its_canvas_into_the_shared_image()
    {
        Lua.Run("fx = mgr:AddEffect(model('a'), 64, 64, 1); fx2 = mgr:AddEffect(model('b'), 64, 64, 2)");
        var manager = RenderImageManager.Ins!;
        Camera camera = manager.RenderImageCamera!;
        // The culling mask 0x80000 is bit 19 alone, so the camera sees no other layer.
        Assert.Equal(("RenderImageCamera", 0x80000, ClearMode.Color, true),
            (camera.SceneObject.Name, camera.CullingMask, camera.ClearMode, camera.Enabled));
        Assert.Same(manager.Transform, camera.Transform.Parent);
        Assert.Equal("Canvas", manager.RootTran!.SceneObject.Name);
        Assert.Equal(new Vector2(2048, 1024),
            manager.RootTran.SceneObject.GetComponent<CanvasScaler>()!.ReferenceResolution);
        Assert.Equal("true true true 2048 1024", Lua.Show("""
            fx.renderTexture == fx2.renderTexture, mgr.RenderImageCamera.targetTexture == fx.renderTexture,
            Engine.Scene.Find('RenderImageCamera') == mgr.RenderImageCamera.sceneObject,
            fx.renderTexture.width, fx.renderTexture.height
            """));

        // A second start finds the camera it made instead of copying the template again.
        Lua.Run("mgr:Init()");
        Assert.Single(Scene.FindComponents<Camera>());
    }

    [Fact]
    public void An_effect_stands_on_the_canvas_in_front_of_its_block_and_knows_its_place_in_the_texture()
    {
        // A width of 65 needs two cells, so the block is 2 by 1. The first effect holds cell (0,
        // 0) and the search goes down the column before moving right, which gives (0, 1), or (0,
        // 64) in pixels.
        Assert.Equal("0 1 2 1 | 0 64 128 64 | 1 | b 31 31", Lua.Show("""
            mgr:AddEffect(model('a'), 64, 64, 1)
            local obj = model('b')
            obj.layer = 3
            fx = mgr:AddEffect(obj, 65, 64, 2)
            local r, p = fx:GetRect(), fx:GetRealRect()
            return r.x, r.y, r.width, r.height, '|', p.x, p.y, p.width, p.height, '|',
                obj.transform.parent == mgr.RootTran and 1 or 0, '|', fx:GetModelName(), 3 + 28,
                Engine.Scene.Find('b/part').layer
            """));
        // Adding the effect put the child on layer 31 but left the root on the layer it came with.
        Assert.Equal(3, Scene.Find("b")!.Layer);

        Lua.Run("fx:SetLayer(19)");
        Assert.Equal(19, Scene.Find("b/part")!.Layer);

        Lua.Run("fx:SetNode(Engine.Rect(2, 3, 1, 1), 64, 64)");
        // Cell (2, 3) starts at pixel (128, 192), so its centre is (160, 224). Measured from the
        // middle of the canvas with y upwards, that is 160 - 1024 = -864 and 512 - 224 = 288.
        Assert.Equal(new Vector3(-864, 288, 0), Scene.Find("b")!.Transform.LocalPosition);
        // Cells count rows from the top and UVs from the bottom, hence 1024 - 192 - 64 = 768 for
        // the lower edge.
        Assert.Equal(new Rect(128 / 2048f, (1024 - 192 - 64) / 1024f, 64 / 2048f, 64 / 1024f),
            Lua.Eval<Rect>("fx:GetUVRect()"));

        Lua.Run("""
            ui = Engine.SceneObject('ui'):AddComponent(Engine.RawImage)
            fx:SetRenderTexture(ui)
            """);
        var image = Scene.Find("ui")!.GetComponent<RawImage>()!;
        Assert.Same(RenderImageManager.Ins!.RenderImageCamera!.TargetTexture, image.Texture);
        Assert.Equal(new Rect(128 / 2048f, 768 / 1024f, 64 / 2048f, 64 / 1024f), image.UvRect);
    }

    [Fact]
    public void An_odd_sized_effect_is_centred_on_its_pixels_by_integer_halves()
    {
        Lua.Run("fx = mgr:AddEffect(model('a'), 65, 33, 1)");
        // Halves of 65 and 33 are cut to 32 and 16, which keeps the object on whole units.
        Assert.Equal(new Vector3(32 - 1024, 512 - 16, 0), Scene.Find("a")!.Transform.LocalPosition);
        // The UV rectangle covers the 65 by 33 pixels asked for, not the whole 2 by 1 cell block.
        Assert.Equal(new Rect(0, (1024 - 33) / 1024f, 65 / 2048f, 33 / 1024f), Lua.Eval<Rect>("fx:GetUVRect()"));
    }

    [Fact]
    public void Removing_an_effect_frees_its_block_once_and_leaves_its_object_in_place()
    {
        // The third effect reuses the freed (0, 0). Had the second disposal freed that block
        // again, the fourth would land there too instead of at (0, 2). The removed model itself
        // stays in the scene.
        Assert.Equal("0 1 0 0 0 2 | true true", Lua.Show("""
            local a = mgr:AddEffect(model('a'), 64, 64, 1)
            local b = mgr:AddEffect(model('b'), 64, 64, 2)
            mgr:RemoveEffect(a)
            local c = mgr:AddEffect(model('c'), 64, 64, 3)
            -- a's block is c's now: disposing a again must not free it.
            a:Dispose()
            mgr:RemoveEffect(nil)
            local d = mgr:AddEffect(model('d'), 64, 64, 4)
            local rb, rc, rd = b:GetRect(), c:GetRect(), d:GetRect()
            return rb.x, rb.y, rc.x, rc.y, rd.x, rd.y, '|', a.renderTexture == nil, Engine.Scene.Find('a') ~= nil
            """));
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void Setting_a_node_moves_the_effect_between_free_blocks_and_never_onto_another_effect()
    {
        // At 128 by 64 the image has just two cells, both taken, so any move of e1 must either hit
        // e2 or leave the picture.
        Lua.Run("""
            function at(e) local r = e:GetRect() return ('%g,%g'):format(r.x, r.y) end
            image = RenderImage(128, 64)
            e1, e2 = image:AddEffect(model('e1'), 64, 64), image:AddEffect(model('e2'), 64, 64)
            """);
        Assert.Contains("holds a cell of another effect", Lua.Error("e1:SetNode(Engine.Rect(1, 0, 1, 1), 64, 64)"));
        Assert.Contains("not whole cells within the picture's 2 x 1",
            Lua.Error("e1:SetNode(Engine.Rect(1, 0, 2, 1), 64, 64)"));
        Assert.Contains("not whole cells", Lua.Error("e1:SetNode(Engine.Rect(0.5, 0, 1, 1), 64, 64)"));
        // Refused, e1 keeps its block, and its Dispose gives back that one, not e2's.
        Assert.Equal("0,0 1,0 | 0,0 1,0 2", Lua.Show("""
            local before = at(e1)
            e1:Dispose()
            local e3 = image:AddEffect(model('e3'), 64, 64)
            return before, at(e2), '|', at(e3), at(e2), image:GetRenderEffectCount()
            """));

        // A move gives the old block back; an effect made alone is held once it takes a block.
        Assert.Equal("3,0 0,0 | 3 1,0 | 1,0 3", Lua.Show("""
            local big = RenderImage(256, 64)
            local moved = big:AddEffect(model('m'), 64, 64)
            moved:SetNode(Engine.Rect(3, 0, 1, 1), 64, 64)
            local next = big:AddEffect(model('n'), 64, 64)
            local alone = RenderEffect(model('alone'), big)
            alone:SetNode(Engine.Rect(1, 0, 1, 1), 64, 64)
            local count = big:GetRenderEffectCount()
            local where = at(alone)
            alone:Dispose()
            return at(moved), at(next), '|', count, where, '|', at(big:AddEffect(model('o'), 64, 64)),
                big:GetRenderEffectCount()
            """));
    }

    [Fact]
    public void Requests_too_large_or_without_room_are_logged_and_give_nothing()
    {
        // One pixel over 2048 is refused by size, before any block is taken. The full-size effect
        // then fits and fills every cell, so even a 64 by 64 request finds no room.
        Assert.Equal("nil nil", Lua.Show("""
            local wide = mgr:AddEffect(model('wide'), 2049, 64, 1)
            local whole = mgr:AddEffect(model('whole'), 2048, 1024, 2)
            return wide, mgr:AddEffect(model('more'), 64, 64, 77)
            """));
        // The size error names the model, while the lack of room is reported by the id passed as
        // the last argument.
        Assert.Equal(["特效长宽超过限制，特效名字：wide", "RenderImage空间不足，特效Id：77"], Host.Errors);
        // The refused object was placed under the canvas all the same.
        Assert.Same(RenderImageManager.Ins!.RootTran, Scene.Find("more")!.Transform.Parent);
    }

    [Fact]
    public void Bad_arguments_are_refused_with_a_clear_error_and_take_no_cells()
    {
        Assert.Contains("nil", Lua.Error("mgr:AddEffect(nil, 64, 64, 1)"), StringComparison.Ordinal);
        Assert.Contains("empty", Lua.Error("mgr:AddEffect(model('zero'), 0, 64, 1)"), StringComparison.Ordinal);
        Assert.Contains("layer", Lua.Error("mgr:AddEffect(model('a'), 64, 64, 1):SetLayer(40)"),
            StringComparison.Ordinal);
        // Only the effect whose SetLayer failed was really added, and it holds (0, 0). Had the nil
        // or the empty request taken a cell, this one would land further down than (0, 1).
        Assert.Equal("0 1", Lua.Show("""
            local r = mgr:AddEffect(model('b'), 64, 64, 2):GetRect()
            return r.x, r.y
            """));
    }

    [Fact]
    public void Uninit_gives_the_texture_back_and_the_next_effect_makes_a_new_image()
    {
        Lua.Run("fx = mgr:AddEffect(model('a'), 64, 64, 1); mgr:AddEffect(model('b'), 64, 64, 2)");
        Lua.Run("mgr:UnInit()");
        Assert.Equal("nil nil", Lua.Show("fx.renderTexture, mgr.RenderImageCamera.targetTexture"));

        Lua.Run("fx = mgr:AddEffect(model('c'), 64, 64, 3)");
        // The two earlier effects were never removed, yet the new one starts at (0, 0), because it
        // is placed in a new image and not in the old one.
        Assert.Equal("0 0 true", Lua.Show("""
            local r = fx:GetRect()
            return r.x, r.y, mgr.RenderImageCamera.targetTexture == fx.renderTexture
            """));
    }

    [Fact]
    public void A_plain_image_counts_its_effects_and_gives_its_texture_back_when_disposed()
    {
        // The rotate, rectangle and draw calls, and Render with the canvas camera set to nil, only
        // have to pass without an error and leave the count at 2. Ids grow by one per image, and
        // disposing empties the count as well as the texture.
        Assert.Equal("2 1 true | 0 nil", Lua.Show("""
            local image = RenderImage(256, 128)
            local other = RenderImage(256, 128)
            local a = image:AddEffect(model('a'), 64, 64)
            image:AddEffect(model('b'), 128, 128)
            image:StartRotate(2); image:StopRotate(); image:InitRect(); image:DrawSize(Engine.Color(1, 0, 0, 1))
            mgr:SetRootCanvasRenderCamera(nil)
            image:Render()
            local count = image:GetRenderEffectCount()
            image:RemoveEffect(a)
            local left, fresh = image:GetRenderEffectCount(), other.Id == image.Id + 1
            image:Dispose()
            other:Dispose()
            return count, left, fresh, '|', image:GetRenderEffectCount(), image.renderTexture
            """));
        string disposed = Lua.Error("local i = RenderImage(256, 128); i:Dispose(); i:AddEffect(model('x'), 1, 1)");
        Assert.Contains("disposed", disposed, StringComparison.OrdinalIgnoreCase);
        // This effect never takes a block, so Dispose must cope with having none to free.
        // SetModelParent moves whatever object it is given under the canvas, here one that is not
        // the effect's own model.
        Lua.Run("""
            local fx = RenderEffect(model('y'), RenderImage(128, 128))
            fx:SetModelParent(model('z'))
            fx:Dispose()
            """);
        Assert.Same(RenderImageManager.Ins!.RootTran, Scene.Find("z")!.Transform.Parent);
    }

    [Fact]
    public void Destroying_the_manager_disposes_its_image()
    {
        Lua.Run("fx = mgr:AddEffect(model('a'), 64, 64, 1)");
        RenderImageManager.DestroyInstance();
        // The outcome is checked after a frame has run: the effect the script still holds must
        // have lost its texture, and the destruction must be in the log.
        Host.Step();
        Assert.Equal("nil", Lua.Show("fx.renderTexture"));
        Assert.True(Resources.Logged("~RenderImageManager was destroyed"));
    }
}
