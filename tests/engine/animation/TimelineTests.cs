/*
 * Runs JSON timelines through a PlayableDirector and checks what they do to a small scene. Stage
 * builds the objects and the director, a test plays it, and the host then advances frame by frame
 * so that positions, camera and play state can be compared with values worked out from the keys.
 * The damaged timelines go the same way, but are judged by the one error the host collects. xUnit
 * makes a new instance for each test, so a host serves one test and is disposed after it.
 */
using System.Text;

namespace Engine.Tests;

public sealed class TimelineTests : IDisposable
{
    /// <summary>
    /// The ship covers 10 units in 2 s, so its X is five times the time. The turret's keys end at 1
    /// s, and the camera cuts from Wide to Close at that moment. The last key and the last shot
    /// both end at 2, which gives the duration. Targets and cameras are paths below the object that
    /// holds the director.
    /// </summary>
    private const string Flight = """
        {
          "tracks": [
            { "type": "transform", "name": "Flight", "target": "Ship",
              "keys": [{ "time": 0, "position": [0, 0, 0] }, { "time": 2, "position": [10, 0, 0] }] },
            { "type": "camera", "name": "CameraRig Track",
              "shots": [{ "start": 0, "end": 1, "camera": "Shots/Wide" }, { "start": 1, "end": 2, "camera": "Shots/Close" }] },
            // Turns and grows without moving.
            { "type": "transform", "target": "Ship/Turret",
              "keys": [{ "time": 0, "euler": [0, 0, 0], "scale": [1, 1, 1] }, { "time": 1, "euler": [0, 90, 0], "scale": [3, 3, 3] }] }
          ]
        }
        """;

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    private static PlayableDirector Stage(string json, bool playOnAwake = false)
    {
        var root = new SceneObject("Stage");
        var ship = new SceneObject("Ship");
        ship.Transform.SetParent(root.Transform, keepWorldPose: false);
        new SceneObject("Turret").Transform.SetParent(ship.Transform, keepWorldPose: false);
        var shots = new SceneObject("Shots");
        shots.Transform.SetParent(root.Transform, keepWorldPose: false);
        // The field of view is the negated z, 20 for Wide and 3 for Close, so position and lens
        // both tell which shot is on.
        foreach ((string name, float z) in new[] { ("Wide", -20f), ("Close", -3f) })
        {
            var shot = new SceneObject(name);
            shot.Transform.SetParent(shots.Transform, keepWorldPose: false);
            shot.Transform.LocalPosition = new Vector3(0, 0, z);
            shot.AddComponent<VirtualCamera>().FieldOfView = -z;
        }
        // The root is off while the director is added and filled in, so that PlayOnAwake and the
        // asset are in place before it becomes active.
        root.SetActive(false);
        PlayableDirector director = root.AddComponent<PlayableDirector>();
        director.PlayOnAwake = playOnAwake;
        director.Asset = new TextAsset(Encoding.UTF8.GetBytes(json)) { Name = "flight.json" };
        root.SetActive(true);
        return director;
    }

    [Fact]
    public void Playing_moves_the_bound_objects_and_the_camera_from_shot_to_shot_until_paused_or_stopped()
    {
        PlayableDirector director = Stage(Flight);
        var eye = new SceneObject("Eye");
        eye.AddComponent<Camera>();
        CameraBrain brain = eye.AddComponent<CameraBrain>();
        Transform ship = director.Transform.Find("Ship")!, turret = ship.Find("Turret")!;
        Assert.Equal(PlayState.Stopped, director.State);
        Assert.Equal(2, director.Duration);

        // SetBinding takes the index of a track, so the camera track is looked up by its kind
        // instead of relying on its place in the JSON.
        int camera = director.Tracks.ToList().FindIndex(track => track.Kind == TrackKind.Camera);
        director.SetBinding(camera, brain);
        director.Play();
        // 15 frames of 1/30 s make 0.5 s: the ship is at 10 * 0.5 / 2 = 2.5, the turret halfway to
        // 90 degrees and to scale 3, and the Wide shot still on. The turret's keys give no
        // position, so it must stay at 0.
        _host.Step(15, 1 / 30f);
        Assert.Equal(2.5f, ship.LocalPosition.X, 0.01f);
        Assert.Equal(-20, eye.Transform.Position.Z);
        Assert.Equal(45, turret.LocalEulerAngles.Y, 0.1f);
        Assert.Equal(2, turret.LocalScale.X, 0.01f);
        Assert.Equal(0, turret.LocalPosition.X);

        // 33 frames in all make 1.1 s, just past the cut, so the camera has the exact values of
        // Close and no blend of the two.
        _host.Step(18, 1 / 30f);
        Assert.Equal((-3, 3f), (eye.Transform.Position.Z, eye.GetComponent<Camera>()!.FieldOfView));
        director.Pause();
        _host.Step(10);
        Assert.Equal(PlayState.Paused, director.State);
        Assert.Equal(1.1f, director.Time, 0.001f);
        Assert.Equal(5.5f, ship.LocalPosition.X, 0.01f);

        // Held at the end; then stopped, it lets go of the camera and rewinds, leaving the ship where it was.
        director.Play();
        _host.Step(60);
        Assert.Equal((PlayState.Playing, 10f), (director.State, ship.LocalPosition.X));
        director.Stop();
        Assert.Equal((PlayState.Stopped, 0f, null), (director.State, director.Time, brain.Shot));
        Assert.Equal(10, ship.LocalPosition.X);

        director.WrapMode = DirectorWrapMode.Loop;
        director.Play();
        // Stop has rewound to 0, so 75 frames make 2.5 s, which wraps round the 2 s duration to
        // 0.5.
        _host.Step(75, 1 / 30f);
        Assert.Equal(0.5f, director.Time, 0.01f);
        // The mode is changed during play and still decides what happens at the end: with None the
        // director stops there by itself.
        director.WrapMode = DirectorWrapMode.None;
        _host.Step(60);
        Assert.Equal(PlayState.Stopped, director.State);
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void A_time_that_is_no_number_is_taken_as_0_and_play_goes_on()
    {
        PlayableDirector director = Stage(Flight);
        director.Play();
        director.Time = float.NaN;
        Assert.Equal(0, director.Time);
        // Had the NaN been stored, adding frame times to it would give NaN for good; reaching 0.5
        // shows that the clock runs on from 0.
        _host.Step(15, 1 / 30f);
        Assert.Equal(0.5f, director.Time, 0.01f);
    }

    [Fact]
    public void A_director_plays_on_start_when_asked()
    {
        PlayableDirector director = Stage(Flight, playOnAwake: true);
        // One second is 30 frames and puts the ship at 5. The extra frame is worth 0.17 units, so
        // the tolerance of 0.2 holds whether or not the first frame already moves the time.
        _host.Step(31, 1 / 30f);
        Assert.Equal(PlayState.Playing, director.State);
        Assert.Equal(5, director.Transform.Find("Ship")!.LocalPosition.X, 0.2f);
    }

    [Theory]
    [InlineData("{ \"tracks\": [ { \"type\": \"transform\", \"keys\": [ { \"time\": 1 }, { \"time\": 0 } ] } ] }",
        "The timeline of 'Stage' cannot be read: flight.json: track 'Track 0': the key at 0 comes before the one above it")]
    [InlineData("{ \"tracks\": [ { \"type\": \"sound\" } ] }",
        "The timeline of 'Stage' cannot be read: flight.json: track 0 has the type 'sound', not transform or camera")]
    [InlineData("{ \"tracks\": [ ",
        "The timeline of 'Stage' cannot be read: flight.json: ")]
    [InlineData("{ \"tracks\": [ { \"type\": \"transform\", \"target\": \"Boat\", \"keys\": [] } ] }",
        "The timeline of 'Stage' names 'Boat', which is not below it, so its track 'Track 0' drives nothing.")]
    [InlineData("{ \"tracks\": [ { \"type\": \"camera\", \"shots\": [ { \"start\": 0, \"end\": 1, \"camera\": \"Shots/Far\" } ] } ] }",
        "The timeline of 'Stage' shows 'Shots/Far', which is no virtual camera below it.")]
    public void A_damaged_timeline_or_one_naming_what_is_not_there_is_told_and_plays_what_it_can(
        string json, string error)
    {
        PlayableDirector director = Stage(json);
        director.Play();
        _host.Step(3);
        // Single after three frames also shows that a fault is told once, not once a frame. Only
        // the start is compared, as the case with broken JSON leaves the end of the message open.
        Assert.StartsWith(error, Assert.Single(_host.Errors));
    }
}
