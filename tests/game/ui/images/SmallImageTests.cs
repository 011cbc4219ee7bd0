/*
 * Covers three small components on one node: the frame stepping of SimpleImgAni, the turning of
 * WRotation and the lens bend of WRawImage. Tests set the fields, run host steps, with a chosen
 * frame time where it matters, and read the sprite, angle or mesh.
 */
namespace Game.Tests;

public sealed class SmallImageTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly SceneObject _node = new("Node");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_animation_drops_spare_time_skips_missing_frames_and_loops()
    {
        var image = _node.AddComponent<Image>();
        var animation = _node.AddComponent<SimpleImgAni>();
        // "smoke" lacks the prefix and must not be shown; the slice [4..7] would throw on its five
        // letters.
        string[] names = ["fire009", "fire010", "smoke"];
        animation.mSpriteAtlas = new SpriteAtlas(names.Select(name => new Sprite(Texture.White) { Name = name }));
        (animation.mImgName, animation.beginIndex, animation.isSpec) = ("fire", 9, true);

        var shown = new List<string>();
        for (int i = 0; i < 8; i++)
        {
            _host.Step(frameTime: 0.03f);
            shown.Add(image.Sprite?.Name[4..7] ?? "-");
        }
        // Changes fall on steps 2, 4, 6 and 8. After 010 comes a turn without a sprite, then 009
        // again. Carrying spare time over would in the end bring a change forward.
        Assert.Equal("- 009 009 010 010 - - 009", string.Join(' ', shown));
    }

    [Fact]
    public void A_rotation_turns_by_the_frame_in_place_or_once_to_its_target()
    {
        var rotation = _node.AddComponent<WRotation>();
        rotation.speed = 10;
        _host.Step();
        _node.Transform.LocalPosition = Vector3.One;
        _host.Step(frameTime: 0.2f);
        Assert.Equal(20, _node.Transform.EulerAngles.Y, 0.01f);
        Assert.Equal(Vector3.Zero, _node.Transform.LocalPosition);

        (rotation.isAutoRotate, rotation.targetAngle) = (false, 90);
        _host.Step(3);
        // 20 + 90: the target is added to the present angle, and three frames add it once.
        Assert.Equal(110, _node.Transform.EulerAngles.Y, 0.01f);
    }

    [Fact]
    public void A_lens_image_bends_once_it_has_moved_and_keeps_that_when_switched_off()
    {
        var camera = new SceneObject { Tag = Camera.MainTag }.AddComponent<Camera>();
        (camera.Orthographic, camera.OrthographicSize) = (true, Screen.Height / 2f);
        _node.AddComponent<Canvas>().Mode = CanvasMode.World;
        _node.Transform.Position = new Vector3(0, 0, 10);
        _node.Transform.LocalScale = Vector3.One;
        var image = _node.AddComponent<WRawImage>();
        image.Texture = new Texture(51, 20);
        _host.Step();
        Vector3 corner = image.Mesh.Vertices[2].Position;
        Assert.Equal(image.RectTransform.Rect.Max, corner.XY);

        // Puts the centre at (375 + 624, 667 + 347) = (999, 1014); half of 51 x 20 brings the
        // corner to about (1024, 1024).
        _node.Transform.Position = new Vector3(624, 347, 10);
        _host.Step();
        image.OpenFishEye(false);
        // With the lens off, this move must not change the mesh, so the offsets below belong to
        // the earlier position.
        _node.Transform.Position = new Vector3(1, 1, 10);
        _host.Step();

        // That corner of the texture was at the pixel (1024, 1024).
        Vector3 offset = image.Mesh.Vertices[2].Position - corner;
        Assert.Equal(1, offset.X, 0.0005f);
        Assert.Equal(MathF.Pow(750 / 1334f, 2), offset.Y, 0.0005f);
    }
}
