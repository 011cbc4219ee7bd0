/*
 * Plays a timeline with one transform track and one camera track and checks its effect in rendered
 * frames. The director sits on the "Stage" object, which is also the parent of the square and of
 * the second camera that the tracks name. The first two checks see the square move under the main
 * camera, and the last sees it after the cut to the higher shot.
 */
using System.Text;

namespace Engine.Tests;

public sealed class TimelinePictureTests : Stage
{
    [Fact]
    public void A_playing_timeline_moves_a_square_across_and_then_cuts_to_a_shot_from_higher_up()
    {
        var stage = new SceneObject("Stage");
        MeshRenderer square = Square(Paint(Color.White), x: 20, size: 20);
        square.Transform.SetParent(stage.Transform, keepWorldPose: true);
        square.SceneObject.Name = "Square";
        var high = new SceneObject("High");
        high.Transform.SetParent(stage.Transform, keepWorldPose: false);
        high.Transform.Position = new Vector3(50, 80, -100);
        // Not live: only the timeline's shot shows it.
        high.AddComponent<VirtualCamera>().Enabled = false;
        Camera.SceneObject.AddComponent<CameraBrain>();
        PlayableDirector director = stage.AddComponent<PlayableDirector>();
        director.Asset = new TextAsset(Encoding.UTF8.GetBytes("""
            { "tracks": [
                { "type": "transform", "target": "Square", "keys": [
                    { "time": 0, "position": [20, 50, 0], "euler": [0, 0, 0] },
                    { "time": 2, "position": [80, 50, 0], "euler": [0, 0, 45] } ] },
                { "type": "camera", "name": "CameraRig", "shots": [{ "start": 2, "end": 3, "camera": "High" }] } ],
              "duration": 3 }
            """));
        // Tracks count from 0, so 1 is the camera track; it drives the brain on the main camera.
        director.SetBinding(1, Camera.GetComponent<CameraBrain>());

        Expect((20, 50, Color.White), (50, 50, Color.Black));
        // The next check steps one frame itself, so checks lie 30 frames apart. By the second, the
        // square is about halfway from x 20 to 80.
        Host.Step(29);
        Expect((50, 50, Color.White), (20, 50, Color.Black));
        Host.Step(29);
        Picture moved = Draw();
        // Turned by 45 degrees, its corner reaches further than its side did; from higher up, it sits lower.
        Assert.True(moved.Shows(80, 20, Color.White) && moved.Shows(80, 6, Color.White), "the square is not low down");
        Assert.True(moved.Shows(80, 50, Color.Black));
    }
}
