/*
 * Draws a small hexagon map on a graphics host and checks its draw calls and cell colours. The
 * camera is configured while inactive and then activated; the grid gets its template, mesh and
 * materials before Init, SetTargetCamera and CreateMap, in that order. A cell's type is an index
 * into mMaterials, so type 1 is blue and untouched cells stay green.
 */
using Game.QZCamera;

namespace Game.Tests;

public sealed class HexGridPictureTests
{
    [Fact]
    public void The_cells_are_drawn_in_one_instanced_call_per_type_in_their_materials_colours()
    {
        using var host = TestHost.WithGraphics(200, 200);
        TestHub.Create();
        var holder = new SceneObject("camera", typeof(Camera));
        holder.SetActive(false);
        holder.Transform.LocalPosition = new Vector3(0, -18, -60);
        var camera = holder.AddComponent<BaseCamera3D>();
        (camera.mapLimit, camera.isForward) = (new Vector4(-10, 10, 10, -10), true);
        holder.SetActive(true);

        var grid = new SceneObject("map").AddComponent<WHexagonalSort>();
        Material Plain(Color color) => new(Shader.Find(Shader.UnlitName)!) { Color = color };
        (grid.go, grid.mMesh) = (new SceneObject("cell"), TestMeshes.Hexagon());
        grid.mMaterials = [Plain(Color.Green), Plain(Color.Blue)];
        grid.Init();
        grid.SetTargetCamera(camera);
        grid.CreateMap(1);
        grid.SetPosType(0, 0, 1);
        holder.Transform.LocalPosition = new Vector3(0, -18, -50);
        host.Step(2);

        // DrawCallCount is a running total, so the difference holds one call for green and one for
        // blue; taking the screenshot must add none.
        long calls = Painter.DrawCallCount;
        host.Step();
        Picture picture = host.Screenshot();
        Assert.Equal(2, Painter.DrawCallCount - calls);
        Assert.True(Shows(At(0, 0), Color.Blue));
        Assert.True(Shows(At(1, 0), Color.Green) && Shows(At(0, 1), Color.Green));
        Assert.True(picture.Count(color => Picture.Near(color, Color.Green), null) > 2000);
        Assert.Empty(host.Errors);

        bool Shows((int X, int Y) at, Color color) => picture.Shows(at.X, at.Y, color);

        (int, int) At(int x, int y)
        {
            // Going from cell to world to pixel keeps the probes right wherever the camera stands.
            grid.GetWorldPos(x, y, out float px, out float py, out float pz);
            Vector3 screen = holder.GetComponent<Camera>()!.WorldToScreenPoint(new Vector3(px, py, pz));
            return ((int)screen.X, (int)screen.Y);
        }
    }
}
