/*
 * Renders a real 200 by 200 picture to check that effects sharing one texture each appear in their
 * own raw image. Three coloured models are added through the Lua manager; two are put on the layer
 * the effect camera draws and the third is left hidden. The main camera then draws the three
 * images over blue, and pixel counts in the screenshot show what reached the screen.
 */
using Game.Framework;

namespace Game.Tests;

public sealed class RenderImagePictureTests
{
    private const string CameraTemplate = "Prefabs/Camera/RenderImageCamera.prefab";

    [Fact]
    public void Raw_images_show_each_effect_from_its_own_block_of_the_shared_texture()
    {
        using var resources = new TestResources(TestHost.WithGraphics(200, 200));
        resources.Template(CameraTemplate, File.ReadAllText(Repository.PathOf("content/assets/" + CameraTemplate)));
        resources.Start(() => _ = GameResMgr.Ins);
        using var lua = new TestLua();
        var screen = new SceneObject("screen").AddComponent<Camera>();
        (screen.SceneObject.Tag, screen.BackgroundColor) = (Camera.MainTag, Color.Blue);
        new SceneObject("ui").AddComponent<Canvas>();
        lua["red"] = Model("red", Color.Red);
        lua["green"] = Model("green", Color.Green);
        lua["hidden"] = Model("hidden", Color.White);

        lua.Run("""
            local mgr = RenderImageManager.Ins
            local function show(fx, x, y)
                local ui = Engine.SceneObject('view' .. x)
                ui.transform:SetParent(Engine.Scene.Find('ui').transform, false)
                local image = ui:AddComponent(Engine.RawImage)
                image.rectTransform.sizeDelta = Engine.Vector2(64, 64)
                image.rectTransform.anchoredPosition = Engine.Vector2(x, y)
                fx:SetRenderTexture(image)
            end
            local a, b = mgr:AddEffect(red, 64, 64, 1), mgr:AddEffect(green, 64, 64, 2)
            -- Left on the hidden layer: the camera must not draw it over its block.
            local c = mgr:AddEffect(hidden, 64, 64, 3)
            a:SetLayer(mgr.RENDER_LAYER); b:SetLayer(mgr.RENDER_LAYER)
            show(a, -50, 0); show(b, 50, 0); show(c, 0, -65)
            """);
        resources.Host.Step(2);
        Picture picture = resources.Host.Screenshot();

        // The image centred at -50 covers x from 18 to 82 on screen. The rectangle stays inside it
        // and holds 56 * 56 = 3136 pixels, so the count leaves room for only 135 misses.
        Assert.True(picture.Count(c => Picture.Near(c, Color.Red), new Rect(20, 72, 56, 56)) > 3000);
        Assert.True(picture.Count(c => Picture.Near(c, Color.Green), new Rect(124, 72, 56, 56)) > 3000);
        // The wide tolerance also catches white that has been blended or dimmed a little.
        Assert.Equal(0, picture.Count(c => Picture.Near(c, Color.White, 0.2f)));
        // The first point lies in the gap between the two images, the second at the centre of the
        // hidden effect's image, where the blue must show through.
        Assert.True(picture.Shows(100, 100, Color.Blue) && picture.Shows(100, 35, Color.Blue));
        Assert.Empty(resources.Host.Errors);
    }

    /// <summary>
    /// The renderer sits on a child, so the model is drawn only if SetLayer reaches below the root.
    /// Scaled by 64, the quad fills its 64 by 64 block.
    /// </summary>
    private static SceneObject Model(string name, Color color)
    {
        var model = new SceneObject(name);
        MeshRenderer part = new SceneObject("part").AddComponent<MeshRenderer>();
        part.Transform.SetParent(model.Transform, keepWorldPose: false);
        part.Mesh = Shapes.Quad();
        part.SharedMaterial = new Material(Shader.Find(Shader.UnlitName)!) { Color = color };
        part.Transform.LocalScale = new Vector3(64);
        return model;
    }
}
