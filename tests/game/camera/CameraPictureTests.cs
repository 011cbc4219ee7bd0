/*
 * Checks the orbit and space map cameras by what ends up in the picture. Each test places coloured
 * cubes, sets up a camera, feeds it mouse drags and compares pictures from before and after. The
 * picture is 100 by 100 pixels, so the middle is at (50, 50).
 */
using Game.QZCamera;
using Testing;

namespace Game.Tests;

/// <summary>What the orbiting and panning cameras show, drawn off screen.</summary>
public sealed class CameraPictureTests : IDisposable
{
    private readonly TestHost _host = TestHost.WithGraphics(100, 100);

    public CameraPictureTests() => TestHub.Create();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Swinging_the_orbit_brings_what_hid_behind_the_target_into_view()
    {
        Transform target = Cube(Color.Red, Vector3.Zero, 1);
        // The small green cube lies straight behind the larger red one as seen along z, so the
        // first picture shows no green.
        Cube(Color.Green, new Vector3(0, 0, 0.8f), 0.4f);
        var holder = new SceneObject("orbit", typeof(Camera));
        // Inactive while it is set up, so that the controller first wakes with its target and
        // speeds in place.
        holder.SetActive(false);
        var orbit = holder.AddComponent<BaseCameraController>();
        (orbit.CameraTarget, orbit.TargetAngleX, orbit.YAxisSpeed) = (target, 0, 200);
        holder.SetActive(true);
        orbit.SetNeedResetCamera(false);
        orbit.OnResetCamera();

        Picture before = Draw();
        _host.Drag(new Vector2(20, 50), new Vector2(50, 50));
        // Ten seconds give the swing time to come to rest.
        _host.StepSeconds(10);
        Picture after = Draw();

        Assert.Equal(0, before.Count(IsGreen));
        Assert.True(before.Shows(50, 50, Color.Red) && after.Shows(50, 50, Color.Red));
        // Green must appear between x = 20 and 34, and none in the right half, which fixes the
        // direction of the swing and not just its presence.
        Assert.True(after.Count(IsGreen, new Rect(20, 40, 14, 20)) > 20, "The green cube is not left of the red one.");
        Assert.Equal(0, after.Count(IsGreen, new Rect(50, 0, 50, 100)));
    }

    [Fact]
    public void The_space_map_follows_the_finger_and_a_pinch_brings_it_nearer()
    {
        Cube(Color.Red, Vector3.Zero, 2);
        var holder = new SceneObject("map", typeof(Camera));
        holder.Transform.Position = new Vector3(0, 0, -10);
        holder.SetActive(false);
        var map = holder.AddComponent<SpaceMapCamera3D>();
        (map.mapLimit, map.moveSpeed, map.pinchLimit, map.pinchSpeed) = (new(-9, 9, 9, -9), 0.1f, new(0, 99), 0.1f);
        holder.SetActive(true);

        Picture before = Draw();
        _host.Drag(new Vector2(40, 50), new Vector2(60, 50), frames: 2);
        Picture panned = Draw();
        // With Control held, the drag of one mouse counts as a pinch.
        InputFeed.Key(Key.Control, down: true);
        _host.Drag(new Vector2(60, 50), new Vector2(90, 50), frames: 1);
        Picture nearer = Draw();

        Assert.True(before.Shows(50, 50, Color.Red) && !before.Shows(70, 50, Color.Red));
        Assert.True(panned.Shows(67, 50, Color.Red) && !panned.Shows(50, 50, Color.Red));
        // Fewer than half the red pixels remain, so this drag takes the camera away from the cube.
        Assert.True(nearer.Count(IsRed) < panned.Count(IsRed) / 2, "Spreading the fingers did not move it back.");
    }

    private static bool IsGreen(Color color) => Picture.Near(color, Color.Green, 0.2f);

    private static bool IsRed(Color color) => Picture.Near(color, Color.Red, 0.2f);

    private Picture Draw()
    {
        // A frame must run first, so that the picture shows the effect of the latest input.
        _host.Step();
        Picture picture = _host.Screenshot();
        // To look at the pictures, set this variable to a folder; each is saved under its frame
        // number.
        if (Environment.GetEnvironmentVariable("CAMERA_PICTURES") is { Length: > 0 } folder)
            picture.Save(Path.Combine(folder, $"{Clock.Frame}.png"));
        return picture;
    }

    private static Transform Cube(Color color, Vector3 position, float size)
    {
        var cube = new SceneObject("cube").AddComponent<MeshRenderer>();
        // Unlit, so that pixels have the cube's plain colour, whatever the light, and the colour
        // tests can rely on it.
        var paint = new Material(Shader.Find(Shader.UnlitName)!) { Color = color };
        (cube.Mesh, cube.SharedMaterial) = (Shapes.Cube(), paint);
        (cube.Transform.Position, cube.Transform.LocalScale) = (position, new Vector3(size));
        return cube.Transform;
    }
}
