/*
 * Checks the helpers that search, layer and destroy scene objects, and the parsing of colour
 * texts. The constructor builds one small tree that the scene tests share: Root holds Hidden and
 * Shown, and Hidden holds Leaf. Hidden is inactive and carries two markers, which lets the tests
 * tell a search per object from one per component. A TestHost supplies the frame steps and
 * collects the logged errors.
 */
namespace Core.Tests;

public sealed class SceneToolsTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly SceneObject _root = new("Root");
    private readonly SceneObject _hidden = new("Hidden", typeof(Marker), typeof(Marker));
    private readonly SceneObject _leaf = new("Leaf", typeof(Marker));
    private readonly SceneObject _shown = new("Shown", typeof(Marker));

    public SceneToolsTests()
    {
        _hidden.Transform.SetParent(_root.Transform);
        _leaf.Transform.SetParent(_hidden.Transform);
        _shown.Transform.SetParent(_root.Transform);
        _hidden.SetActiveEx(false);
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(false, "Shown")]
    [InlineData(true, "Hidden Leaf Shown")]
    public void A_search_by_name_appends_one_component_for_each_object(bool includeInactive, string names)
    {
        // The list starts with Root's transform, which must survive, since the search appends and
        // does not clear. Hidden is named once despite its two markers.
        List<Component> found = [_root.Transform];
        _root.GetComponentsInChildrenEx(nameof(Marker), includeInactive, found);
        Assert.Equal("Root " + names, string.Join(' ', found.Select(component => component.Name)));
    }

    [Fact]
    public void Searches_pass_through_inactive_objects_upwards_but_downwards_only_in_an_editor()
    {
        // Without its own marker, Leaf can only find the one on its inactive parent.
        _leaf.GetComponentEx<Marker>()!.DestroyNow();
        Assert.Equal("Hidden", _leaf.Transform.GetComponentInParentEx<Marker>()!.Name);
        Assert.Equal("Shown", _root.Transform.GetComponentInChildrenEx<Marker>()!.Name);
        Assert.Null(_hidden.GetComponentInChildrenEx<Marker>());

        os.isEditor = true;
        Assert.Equal("Hidden", _root.GetComponentInChildrenEx<Marker>()!.Name);
        // In the editor the object is destroyed at once, with no frame step in between.
        _root.DestroyEx();
        Assert.True(_root.IsDestroyed);
    }

    [Fact]
    public void A_layer_reaches_the_whole_tree_and_a_destroyed_object_counts_as_missing()
    {
        LayerTools.SetLayer(_root, LayerTools.Layer_UI);
        Assert.All([_root, _hidden, _leaf, _shown], go => Assert.Equal(5, go.Layer));

        Marker marker = _root.SetDefaultComponentEx<Marker>()!;
        // Outside the editor the destruction waits for the next step, so until then the object
        // still answers and gives back the same marker.
        _root.DestroyEx();
        Assert.Same(marker, _root.SetDefaultComponentEx<Marker>());
        Assert.True(marker.GetEnabledEx() && _root.GetActiveSelfEx());

        _host.Step();
        Assert.Null(_root.SetDefaultComponentEx<Marker>());
        Assert.False(marker.GetEnabledEx() || _root.GetActiveSelfEx());
    }

    /// <summary>
    /// Six digits give red, green and blue, two more the alpha, and a lone seventh is ignored. Too
    /// short a text gives white without an error. A bad digit logs one error and gives white, or,
    /// when only the alpha is bad, the colour at full opacity.
    /// </summary>
    [Theory]
    [InlineData("FF0000", 0xFF0000FF, 0)]
    [InlineData("1a2B3c80zz", 0x1A2B3C80, 0)]
    [InlineData("FF00008", 0xFF0000FF, 0)]
    [InlineData("FFF", 0xFFFFFFFF, 0)]
    [InlineData(null, 0xFFFFFFFF, 0)]
    [InlineData("#FF0000", 0xFFFFFFFF, 1)]
    [InlineData("FF00GG80", 0xFFFFFFFF, 1)]
    [InlineData("FF0000ZZ", 0xFF0000FF, 1)]
    public void A_colour_text_gives_what_can_be_read_of_it(string? text, uint colour, int errors)
    {
        Assert.Equal(ExtendedColor.HexValueToColor(colour), ExtendedColor.HexStringToColor(text));
        Assert.Equal(errors, _host.Errors.Count);
    }

    private sealed class Marker : Component;
}
