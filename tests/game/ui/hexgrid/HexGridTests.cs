/*
 * Drives WHexagonalSort through Lua and checks cell positions, drawn batches, taps and camera
 * moves. Build wires the camera, grid, mesh and two materials, registers callbacks that write to
 * the global log, creates the map if asked and runs one frame. Tests then move the camera, click
 * or call the grid, and read Log or MeshDrawing.Drawn. Script coordinates start at the first
 * playable cell, so raw = script + 2; a raw cell lies at x = 3 * (column - 4), y = -4 * row, and 2
 * lower in odd columns.
 */
using Game.QZCamera;
using Scripting;
using Testing;

namespace Game.Tests;

/// <summary>
/// A 9 x 9 grid (5 playable cells a side and 2 of border) at the origin, facing a map camera 60 units in front of
/// its middle. Its vertical axis is z, and its limits lie 10 units around where it starts.
/// </summary>
public sealed class HexGridTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly TestLua _lua = new();
    private readonly TapDragRecognizer _tapDrag = TestHub.Create();
    /// <summary>
    /// Copies, because instancing gets switched on in the grid's materials and DefaultSprite is
    /// shared. Two instances also let a test tell which type a draw belongs to.
    /// </summary>
    private readonly Material[] _materials = [Material.DefaultSprite.Copy(), Material.DefaultSprite.Copy()];
    private BaseCamera3D _camera = null!;
    private WHexagonalSort _grid = null!;

    public void Dispose()
    {
        _lua.Dispose();
        _host.Dispose();
    }

    private string Log => _lua.Eval<string>("table.concat(log, ', ')")!;

    [Fact]
    public void The_grid_lays_odd_columns_half_a_row_lower_and_sizes_its_box()
    {
        Build(create: false);
        // World positions carry this shift, -12 + 100 = 88, while GetPos stays local.
        _grid.Transform.LocalPosition = new Vector3(100, 0, 0);
        // The second CreateMap must leave the existing map alone: with 7 playable columns, script
        // column 7 would be inside, yet it answers 0 0 like a cell off the map.
        _lua.Run("grid:CreateMap(1) grid.row = 7 grid:CreateMap(1)");

        // For example (6, 6) is raw (8, 8), so x = 3 * 4 = 12 and y = -4 * 8 = -32. Off the map,
        // GetWorldPos gives plain zeros, without the grid's own 100.
        Assert.Equal("-12 0 -9 -2 12 -32 0 0 0 0 88 0 0 0 0 0 2.5 5 2", _lua.Show("""
                local a, b = grid:GetPos(-2, -2, 0, 0)
                local c, d = grid:GetPos(-1, -2, 0, 0)
                local e, f = grid:GetPos(6, 6, 0, 0)
                local g, h = grid:GetPos(7, 0, 0, 0)
                local i, j = grid:GetPos(-3, 0, 0, 0)
                local k, l, m = grid:GetWorldPos(-2, -2, 0, 0, 0)
                local n, o, p = grid:GetWorldPos(0, 7, 0, 0, 0)
                return a .. " " .. b, c .. " " .. d, e .. " " .. f, g .. " " .. h, i .. " " .. j,
                    k .. " " .. l .. " " .. m, n .. " " .. o .. " " .. p, grid:Lerp(2, 4, 0.25),
                    grid.row - 2, grid.eage
                """));
        var box = _grid.GetComponent<BoxCollider>()!;
        // Nine columns of 3 and nine rows of 4 make 27 x 36. Along z the box runs from 0 to 1, so
        // its front face lies in the plane of the cells.
        Assert.Equal((new Vector3(0, -18, 0.5f), new Vector3(27, 36, 1)), (box.Center, box.Size));
        Assert.Empty(_grid.Transform.Children.ToArray());
    }

    [Fact]
    public void The_window_widens_upwards_by_the_pitch_and_shows_types_from_the_next_refresh()
    {
        Build(pitch: 30);
        // The corner of the camera's limits: 10 to the left and 10 back from its start. The move
        // is what makes the grid work out its window again.
        _camera.Transform.LocalPosition = new Vector3(-10, -18, -70);
        _host.Step();
        // (9, 9) lies off the map and must be ignored; the 60 and 1 further down show that one
        // cell changed.
        _lua.Run("grid:SetPosType(0, 0, 1) grid:SetPosType(9, 9, 1)");
        _host.Step();

        // Raw row 8 is the window's bottom row, row 0 its widest.
        Assert.Equal([4, 4, 5, 5, 6, 6, 7, 7, 8], WidestColumnByRow(MeshDrawing.Drawn));
        // Rows ending at columns 4, 4, 5, 5, 6, 6, 7, 7 and 8 hold 5 + 5 + 6 + 6 + 7 + 7 + 8 + 8 +
        // 9 = 61 cells. They still share one draw, as the new type waits for RefreshBlocks.
        Assert.Equal([61], [.. MeshDrawing.Drawn.Select(draw => draw.Poses.Count)]);

        _lua.Run("grid:RefreshBlocks()");
        _host.Step();
        Assert.Equal([60, 1], [.. MeshDrawing.Drawn.Select(draw => draw.Poses.Count)]);
        MeshDraw typeOne = MeshDrawing.Drawn[1];
        Assert.Equal((_materials[1], 0), (typeOne.Material, typeOne.Layer));
        // Script (0, 0) is raw (2, 2): x = 3 * (2 - 4) = -6, y = -4 * 2 = -8.
        Assert.Equal(new Vector3(-6, -8, 0), typeOne.Poses[0].Translation);
    }

    [Theory]
    [InlineData(true, 1, 7)]
    [InlineData(false, 61, 0)]
    public void Batches_go_on_the_instance_layer_and_single_draws_on_layer_0(bool batched, int draws, int layer)
    {
        Build(pitch: 30);
        _lua.Run($"grid.useInstancing = {(batched ? "true" : "false")} grid.instanceLayer = 7");
        _camera.Transform.LocalPosition = new Vector3(-10, -18, -70);
        _host.Step();

        Assert.Equal(draws, MeshDrawing.Drawn.Count);
        Assert.All(MeshDrawing.Drawn, draw => Assert.Equal((layer, batched), (draw.Layer, draw.IsInstanced)));
        Assert.Equal(61, MeshDrawing.Drawn.Sum(draw => draw.Poses.Count));
    }

    [Fact]
    public void A_tap_names_the_cell_under_it_and_the_camera_and_centre_report_each_frame()
    {
        Build();
        // The grid's box ends at y = -36, so this collider gives a tap something to hit outside
        // the cells.
        new SceneObject("beside the grid", typeof(BoxCollider)).Transform.LocalPosition = new Vector3(0, -45, 0.5f);
        _host.Click(ScreenOf(0, 0));
        _host.Click(ScreenOf(4, 2));
        _host.Click(Project(new Vector3(0, -45, 0)));
        // Halfway between two centres of a column, the first found wins: the one lower down.
        _host.Click(new Vector2(375, 667));

        // The index is raw row * 9 + raw column: (4, 2) is raw (6, 4), so 4 * 9 + 6 = 42. A miss
        // is index -1 at raw (-1, 0), which less the border of 2 reads -3 -2. The resting camera
        // reports its move once, and the centre callback logs its first call only.
        Assert.Equal(
            "move 0 -18 -60, centre 0 -18 0 0 -18, click 20 0 0, click 42 4 2, click -1 -3 -2, click 49 2 3", Log);
    }

    /// <summary>
    /// By default a travel of 9 pixels still counts as a tap and 11 does not; a press distance of
    /// 11.5 lets 11 through. Obstacles on layer 5 block until SetMaskLayer(6) makes the grid look
    /// at another layer.
    /// </summary>
    [Theory]
    [InlineData("travel", 11, false)]
    [InlineData("travel", 9, true)]
    [InlineData("wider travel", 11, true)]
    [InlineData("lock", 0, false)]
    [InlineData("cleared", 0, false)]
    [InlineData("camera off", 0, false)]
    [InlineData("blocker", 0, false)]
    [InlineData("ui", 0, false)]
    [InlineData("ui on another mask", 0, true)]
    [InlineData("blocker on another mask", 0, true)]
    public void What_keeps_a_tap_from_the_scripts(string obstacle, float travel, bool heard)
    {
        Build();
        // Keeps the drag from moving the camera, whose move would join the click in the log.
        _camera.IsCanMoved = false;
        _lua.Run(obstacle switch
        {
            "lock" => "grid:SetClickLock(true)",
            "wider travel" => "grid:SetPressDistance(11.5)",
            "cleared" => "grid:Clear() grid:Clear()",
            "blocker on another mask" or "ui on another mask" => "grid:SetMaskLayer(6)",
            _ => "",
        });
        _camera.Camera!.Enabled = obstacle != "camera off";
        if (obstacle.StartsWith("blocker", StringComparison.Ordinal))
        {
            var blocker = new SceneObject("blocker", typeof(BoxCollider)) { Layer = 5 };
            // In front of cell (2, 0), whose centre is (0, -8, 0), on the camera's side.
            blocker.Transform.LocalPosition = new Vector3(0, -8, -1);
        }
        if (obstacle.StartsWith("ui", StringComparison.Ordinal))
        {
            var panel = new SceneObject("panel", typeof(Image)) { Layer = 5 };
            panel.Transform.SetParent(new SceneObject("canvas", typeof(Canvas)).Transform, keepWorldPose: false);
            ((RectTransform)panel.Transform).SizeDelta = new Vector2(2000, 2000);
            _host.Step();
        }
        _lua.Run("log = {}");

        Vector2 cell = ScreenOf(2, 0);
        _host.Drag(cell, cell + new Vector2(travel, 0), frames: 1);
        Assert.Equal(heard ? "click 22 2 0" : "", Log);
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void Moving_to_a_cell_places_the_camera_by_the_playable_rows_stays_put_without_rows_and_needs_a_camera()
    {
        Build(create: false);
        // The limits span 20 units, crossed in 5 rows of 4: (5, 0) gives x = -10 + 5 * 4 = 10 and
        // z = -50. An index equal to the row count is accepted, but -1 must leave the camera where
        // it is.
        _lua.Run("grid:MoveToIndex(5, 0) grid:MoveToIndex(-1, 3)");
        Assert.True(_lua.Eval<bool>("grid.mCamera == cam and grid.go.name == 'cell' and grid.mMaterials[2] == m1"));
        Assert.Equal(new Vector3(10, -18, -50), _camera.Transform.LocalPosition);
        // Here x = -10 + 1 * 4 = -6 and z = -50 - 5 * 4 = -70.
        _lua.Run("grid:MoveToIndex(1, 5)");
        Assert.Equal(new Vector3(-6, -18, -70), _camera.Transform.LocalPosition);
        // No playable rows: nothing to cross, and no NaN or infinity in the camera's pose.
        _lua.Run("grid.row = 0 grid:MoveToIndex(0, 0) grid:MoveToIndex(2, 3)");
        Assert.Equal(new Vector3(-6, -18, -70), _camera.Transform.LocalPosition);

        var bare = new SceneObject("bare").AddComponent<WHexagonalSort>();
        _lua["bare"] = bare;
        var error = Assert.Throws<LuaException>(() => _lua.Run("bare:MoveToIndex(1, 1)"));
        Assert.Contains("SetTargetCamera", error.Message);
        Assert.Throws<LuaException>(() => _lua.Run("bare:SetMaskLayer(32)"));
    }

    [Fact]
    public void A_camera_resting_at_its_origin_reports_no_move_and_shows_nothing()
    {
        // A start at zero does not count as a move, and without a move the window is not filled,
        // however many frames run.
        Build(at: Vector3.Zero);
        _host.Step(3);
        Assert.DoesNotContain("move", Log);
        Assert.Empty(MeshDrawing.Drawn);
    }

    /// <summary>
    /// A missing template or zero rows leaves the map without columns. The reported miss is raw
    /// (-1, 0) less the border: -3 -2 with a border of 2, -1 0 with none. The centre callback stays
    /// silent too.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 2, "click -1 -3 -2")]
    [InlineData(true, 0, 0, "click -1 -1 0")]
    public void A_tap_on_a_map_without_columns_reports_no_cell(bool template, int rows, int border, string click)
    {
        Build(create: false);
        _lua["keep"] = template;
        _lua.Run($"grid.row, grid.eage = {rows}, {border} if not keep then grid.go = nil end grid:CreateMap(1)");
        new SceneObject("beside the grid", typeof(BoxCollider)).Transform.LocalPosition = new Vector3(0, -45, 0.5f);
        _host.Click(Project(new Vector3(0, -45, 0)));

        Assert.Equal($"move 0 -18 -60, {click}", Log);
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_a_reset_map_keeps_its_records()
    {
        Build();
        _lua.Run("grid:SetCallBack(function() error('boom') end, nil, nil, nil)");
        // The type recorded here must outlive ResetMap and the next CreateMap, which the two draws
        // at the end prove: one for type 0, one for type 1.
        _lua.Run("grid:SetPosType(0, 0, 1) grid:ResetMap() grid:CreateMap(2)");
        _host.Click(ScreenOf(0, 0));

        Assert.Contains(_host.Errors, error =>
            error.Contains("[WHexagonalSort.OnTap]Exception=", StringComparison.Ordinal) && error.Contains("boom"));
        _lua.Run("grid:RefreshBlocks()");
        _host.Step();
        Assert.Equal(2, MeshDrawing.Drawn.Count);
    }

    private void Build(float pitch = 0, bool create = true, Vector3? at = null)
    {
        var holder = new SceneObject("camera", typeof(Camera)) { Tag = Camera.MainTag };
        // Inactive until its limits and pose are set, so that the camera has both when it is
        // activated.
        holder.SetActive(false);
        holder.Transform.LocalPosition = at ?? new Vector3(0, -18, -60);
        holder.Transform.LocalEulerAngles = new Vector3(pitch, 0, 0);
        _camera = holder.AddComponent<BaseCamera3D>();
        (_camera.mapLimit, _camera.isForward) = (new Vector4(-10, 10, 10, -10), true);
        holder.SetActive(true);

        // Taps find the map's box, a trigger, because creating the map lets queries meet triggers.
        var map = new SceneObject("map", typeof(BoxCollider));
        map.GetComponent<BoxCollider>()!.IsTrigger = true;
        _grid = map.AddComponent<WHexagonalSort>();
        (_lua["grid"], _lua["cam"], _lua["cell"]) = (_grid, _camera, new SceneObject("cell"));
        (_lua["mesh"], _lua["m0"], _lua["m1"]) = (Shapes.Quad(), _materials[0], _materials[1]);
        // The table passed last to SetCallBack comes back as t. note counts with select('#') so
        // that nil arguments are kept, and rounds to one decimal, -17.96 to -18, so that float
        // noise stays out of the expected strings. log is a global looked up at each call, which
        // lets a test replace it with an empty one.
        _lua.Run("""
            grid.go, grid.mMesh, grid.mMaterials = cell, mesh, { m0, m1 }
            log = {}
            local function note(...)
                local parts = {}
                for i = 1, select('#', ...) do
                    local v = select(i, ...)
                    parts[i] = tostring(type(v) == 'number' and math.floor(v * 10 + 0.5) / 10 or v)
                end
                log[#log + 1] = table.concat(parts, ' ')
            end
            grid:Init()
            grid:SetTargetCamera(cam)
            grid:SetCallBack(
                function(t, index, x, y) t.note("click", index, x, y) end,
                function(t, x, y, z) t.note("move", x, y, z) end,
                function(t, x, y, z, mx, my)
                    if not t.centred then t.centred = true t.note("centre", x, y, z, mx, my) end
                end,
                { note = note })
            """);
        if (create)
        {
            // The flag is static, so this assert relies on a new host starting with it off.
            Assert.False(Physics.QueriesHitTriggers);
            _lua.Run("grid:CreateMap(1)");
            Assert.True(Physics.QueriesHitTriggers);
            Assert.True(_lua.Eval<bool>("m0.enableInstancing and m1.enableInstancing"));
        }
        _host.Step();
    }

    /// <summary>The screen point of the centre of the cell at script coordinates (x, y).</summary>
    private Vector2 ScreenOf(int x, int y)
    {
        _grid.GetWorldPos(x, y, out float px, out float py, out float pz);
        return Project(new Vector3(px, py, pz));
    }

    private Vector2 Project(Vector3 world)
    {
        Vector3 screen = _camera.Camera!.WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>For raw rows 8 to 0, the last column drawn; every row starts at column 0.</summary>
    private static int[] WidestColumnByRow(IReadOnlyList<MeshDraw> draws)
    {
        // Reverses the layout of a grid at the origin: a pose at (-9, -2) gives column -3 + 4 = 1,
        // which is odd, so its row is -(-2 + 2) / 4 = 0.
        var cells = draws.SelectMany(draw => draw.Poses).Select(pose =>
        {
            int x = (int)MathF.Round(pose.Translation.X / 3) + 4;
            return (X: x, Y: (int)MathF.Round(-(pose.Translation.Y + (x % 2 == 1 ? 2 : 0)) / 4));
        }).ToList();
        Assert.All(cells.GroupBy(cell => cell.Y), row => Assert.Equal(0, row.Min(cell => cell.X)));
        // Max throws on an empty sequence, so a row with no cell drawn fails the test as well.
        return [.. Enumerable.Range(0, 9).Reverse().Select(y => cells.Where(cell => cell.Y == y).Max(cell => cell.X))];
    }
}
