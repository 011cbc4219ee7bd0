/*
 * Runs UtilTool's position and size functions from Lua scripts against a panel of fixed size, a
 * band stretched inside it and a plain object without a rectangle. The constructor builds the
 * three and hands them to Lua by name, and xUnit makes a new instance for each case, so what one
 * script moves does not reach the next. Scripts pass now a component, now its scene object, since
 * many of the functions take either. Errors logged along the way fail the case in Dispose.
 */
namespace Game.Tests;

public sealed class UtilToolLayoutTests : IDisposable
{
    /// <summary>
    /// Field initializers run in textual order, so the host stands before the Lua state and the
    /// canvas are made.
    /// </summary>
    private readonly TestHost _host = new();
    private readonly TestLua _lua = new();
    private readonly Canvas _canvas = TestUI.NewCanvas();

    public UtilToolLayoutTests()
    {
        // A panel of 400 x 300 whose child is stretched between anchors at a quarter and three quarters of it.
        var panel = _canvas.Add<RectTransform>(100, 100, 400, 300, "Panel");
        var band = panel.Add<RectTransform>(0, 0, 0, 0, "Band");
        band.AnchorMin = new Vector2(0.25f);
        band.AnchorMax = new Vector2(0.75f);
        // Inside 400 x 300 the anchors span 200 x 150, and these offsets add 5 on the left and 5
        // on the right. The size delta is therefore 10, 0 and the resolved rectangle 210 x 150.
        band.SetOffsets(new Vector2(-5, 0), new Vector2(5, 0));
        var plain = new SceneObject("Plain");
        plain.Transform.LocalPosition = new Vector3(1, 2, 3);
        _lua["panel"] = panel;
        _lua["band"] = band;
        _lua["plain"] = plain;
    }

    /// <summary>
    /// The errors are fetched while the host still exists but checked last, so a failing check
    /// leaves neither the Lua state nor the host undisposed.
    /// </summary>
    public void Dispose()
    {
        _lua.Dispose();
        List<string> errors = _host.Errors;
        _host.Dispose();
        Assert.Empty(errors);
    }

    /// <summary>
    /// GetSize reads the size delta and GetRect the resolved rectangle, which differ for a
    /// stretched object: 10 against 210 for the band's width. The panel's anchored position is its
    /// centre, 100 + 400 / 2 = 300 and 100 + 300 / 2 = 250. Its local position is counted from the
    /// middle of the canvas instead, which gives 300 - 375 = -75 and 250 - 667 = -417.
    /// </summary>
    [Theory]
    [InlineData("UtilTool.GetSizeX(band), UtilTool.GetSizeY(band.sceneObject)", "10 0")]
    [InlineData("UtilTool.GetRectX(band.sceneObject), UtilTool.GetRectY(band)", "210 150")]
    [InlineData("UtilTool.GetRectX(panel), UtilTool.GetSizeX(panel.sceneObject)", "400 400")]
    [InlineData("UtilTool.GetSizeY(band), UtilTool.GetRectY(panel.sceneObject)", "0 300")]
    [InlineData("UtilTool.GetSizeX(plain), UtilTool.GetRectY(plain), UtilTool.GetSizeY(nil), UtilTool.GetRectX(nil)",
        "0 0 0 0")]
    [InlineData("UtilTool.GetLocalPosX(plain), UtilTool.GetLocalPosY(plain), UtilTool.GetLocalPosZ(plain)", "1 2 3")]
    [InlineData("UtilTool.GetLocalPosX(band), UtilTool.GetLocalPosY(band), UtilTool.GetLocalPosX(nil)", "0 0 0")]
    [InlineData("UtilTool.GetLocalPosX(panel), UtilTool.GetLocalPosY(panel.sceneObject)", "-75 -417")]
    [InlineData("UtilTool.GetAnchoredPosX(panel.sceneObject), UtilTool.GetAnchoredPosY(panel.sceneObject)",
        "300 250")]
    [InlineData("UtilTool.GetAnchoredPosX(plain), UtilTool.GetAnchoredPosY(plain)", "0 0")]
    public void One_coordinate_is_read_at_a_time(string reads, string expected) =>
        Assert.Equal(expected, _lua.Show(reads));

    /// <summary>
    /// The arguments pick what SetLocalPosition writes: two numbers set the anchored position,
    /// three numbers or a Vector3 the local position. Plain's x goes to 7 and then 7 + 1 = 8, and
    /// it is still 8 after the 9s because SetLocalPosition3D passes over an object without a
    /// rectangle.
    /// </summary>
    [Fact]
    public void Positions_are_written_one_axis_or_one_vector_at_a_time()
    {
        _lua.Run("""
            UtilTool.SetLocalPosX(plain, 7)
            UtilTool.SetAdditionLocalPosition(plain, 1, 1, 1)
            UtilTool.SetLocalPosY(plain, -1)
            UtilTool.SetLocalPosZ(plain, 0.5)
            local p = plain.transform.localPosition
            assert(p.x == 8 and p.y == -1 and p.z == 0.5, tostring(p))

            UtilTool.SetLocalPosition(panel, 10, 20)
            assert(panel.anchoredPosition.x == 10 and panel.anchoredPosition.y == 20)
            UtilTool.SetLocalPosition(panel.sceneObject, 30, 40)
            assert(panel.anchoredPosition.x == 30 and panel.anchoredPosition.y == 40)
            UtilTool.SetLocalPosition3D(panel.sceneObject, 1, 2, 3)
            assert(panel.anchoredPosition.y == 2 and panel.localPosition.z == 3)
            UtilTool.SetLocalPosition3D(band, 4, 5, 6)
            assert(band.anchoredPosition.x == 4 and band.localPosition.z == 6)
            UtilTool.SetLocalPosition3D(plain, 9, 9, 9)
            UtilTool.SetLocalPosition3D(nil, 9, 9, 9)
            assert(plain.transform.localPosition.x == 8)

            UtilTool.SetLocalPosition(plain, 4, 5, 6)
            assert(plain.transform.localPosition.y == 5)
            UtilTool.SetLocalPosition(plain, Engine.Vector3(7, 8, 9))
            assert(plain.transform.localPosition.z == 9)
            UtilTool.SetLocalPosition(nil, 1, 1)
            UtilTool.SetLocalPosition(nil, 1, 1, 1)

            UtilTool.SetFallowLocalPosition(band.sceneObject, plain.transform)
            assert(band.localPosition.x == 7 and band.localPosition.z == 9)
            UtilTool.SetFallowLocalPosition(plain, nil)
            assert(plain.transform.localPosition.x == 7)
            """);
    }

    /// <summary>
    /// Nil is not treated alike by the whole family: GetLocalPosX(nil) reads as 0, while
    /// GetLocalPosZ(nil) raises an error that names the function. The form with two numbers needs a
    /// rectangle and has to fail before it moves Plain, hence the check on 1, 2, 3.
    /// </summary>
    [Theory]
    [InlineData("UtilTool.SetLocalPosX(nil, 1)", "SetLocalPosX: argument 1")]
    [InlineData("UtilTool.GetLocalPosZ(nil)", "GetLocalPosZ: argument 1")]
    [InlineData("UtilTool.GetAnchoredPosX(nil)", "GetAnchoredPosX: argument 1")]
    [InlineData("UtilTool.SetLocalPosition(plain, 1, 2)", "'Plain' is not in the UI")]
    public void What_must_exist_fails_as_the_scripts_error(string call, string error)
    {
        Assert.Contains(error, _lua.Error(call));
        Assert.Equal(new Vector3(1, 2, 3), Scene.Find("Plain")!.Transform.LocalPosition);
    }

    /// <summary>
    /// SetObjLenth changes the width and keeps the height. One number given to SetRectBottom or
    /// SetRectTop sets y and resets x to 0, so 20 turns an offsetMin of 15, 5 into 0, 20, and the
    /// opposite edge must stay where it was.
    /// </summary>
    [Fact]
    public void Sizes_and_edges_are_set_on_rectangles_and_nothing_else()
    {
        _lua.Run("""
            UtilTool.SetSize(panel.sceneObject, 200, 100)
            assert(panel.sizeDelta.x == 200 and panel.sizeDelta.y == 100)
            UtilTool.SetSize(panel, 300, 150)
            UtilTool.SetObjLenth(panel, 50)
            assert(panel.sizeDelta.x == 50 and panel.sizeDelta.y == 150)
            UtilTool.SetObjLenth(panel.sceneObject.transform, 60)
            UtilTool.SetObjLenth(plain.transform, 70)
            UtilTool.SetSize(plain, 1, 1)
            UtilTool.SetSize(nil, 1, 1)
            assert(panel.sizeDelta.x == 60)

            band.offsetMin = Engine.Vector2(15, 5)
            local max = band.offsetMax
            UtilTool.SetRectBottom(band.sceneObject, 20)
            assert(band.offsetMin.x == 0 and band.offsetMin.y == 20 and band.offsetMax == max)
            UtilTool.SetRectBottom(band, -3, -4)
            assert(band.offsetMin.x == -3 and band.offsetMin.y == -4 and band.offsetMax == max)
            UtilTool.SetRectBottom(band.sceneObject, 1, 2)
            assert(band.offsetMin.x == 1)

            UtilTool.SetRectTop(band.sceneObject, 8)
            assert(band.offsetMax.x == 0 and band.offsetMax.y == 8 and band.offsetMin.x == 1)
            UtilTool.SetRectTop(band, 6, 7)
            UtilTool.SetRectTop(band.sceneObject, 6, 9)
            assert(band.offsetMax.x == 6 and band.offsetMax.y == 9)

            UtilTool.SetRectTop(plain, 1)
            UtilTool.SetRectBottom(nil, 1, 1)
            UtilTool.SetRectTop(nil, 1)
            """);
        // The panel is now 60 x 150, so the band's anchors lie at 15 and 45 across and at 37.5 and
        // 112.5 up. Offsets of 1, 2 and 6, 9 put its corners at 16, 39.5 and 51, 121.5, which is a
        // size of 35 x 82.
        Assert.Equal(new Rect(16, 39.5f, 35, 82), ((RectTransform)Scene.Find("Canvas/Panel/Band")!.Transform).Area());
    }
}
