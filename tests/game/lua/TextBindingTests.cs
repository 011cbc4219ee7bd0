/*
 * Checks what scripts get from a RichLabel and an InputField through the Lua binding: text
 * measurements, margins, links, colours and typed input. The constructor leaves one label in the
 * global variable label, and the tests query it through TestLua.Show, which joins the results with
 * spaces. Zeros at the end of a getter's arguments only hold the places of its results.
 */
namespace Game.Tests;

public sealed class TextBindingTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly TestLua _lua = new();

    public TextBindingTests() => _lua.Run("""
        label = Engine.SceneObject.New('Label'):AddComponent('RichLabel')
        label.fontSize, label.text = 20, '<link=port>星舰已经</link>抵达港口\n'
        label:SetMarginEx(0, 1, 0, 4)
        """);

    public void Dispose()
    {
        _lua.Dispose();
        _host.Dispose();
    }

    [Theory]
    [InlineData("label:GetPreferredValuesEx(0, 0)", "160 80")]
    [InlineData("label:GetPreferredValuesEx('星舰', 0, 0)", "40 30")]
    [InlineData("label:GetPreferredValuesEx(nil, 0, 0)", "0 5")]
    [InlineData("label:GetPreferredValuesEx(60, 50, 0, 0)", "60 105")]
    [InlineData("label:GetPreferredValuesEx('星舰', 30, 10, 0, 0)", "20 55")]
    [InlineData("label:GetRenderedValuesEx(0, 0)", "100 75")]
    [InlineData("label:GetRenderedValuesEx(true, 0, 0)", "100 50")]
    [InlineData("label:GetMarginEx(0, 0, 0, 0)", "0 1 0 4")]
    [InlineData("label.links[1].id, label.links[1].text", "port 星舰已经")]
    public void Scripts_measure_a_label_in_every_form(string call, string expected) =>
        Assert.Equal(expected, _lua.Show(call));

    /// <summary>
    /// The margins come off the height first: 40 leaves 35, room for one line, hence 30, while 55
    /// leaves 50 for two. One line is kept even at height 1, and width 0 means no wrapping.
    /// </summary>
    [Theory]
    [InlineData("label:GetPreferredValuesEx('星舰', 30, 40, 0, 0)", "20 30")]
    [InlineData("label:GetPreferredValuesEx('星舰', 30, 55, 0, 0)", "20 55")]
    [InlineData("label:GetPreferredValuesEx('星舰', 30, 1, 0, 0)", "20 30")]
    [InlineData("label:GetPreferredValuesEx('星舰舰', 30, 40, 0, 0)", "20 30")]
    [InlineData("label:GetPreferredValuesEx(60, 80, 0, 0)", "60 80")]
    [InlineData("label:GetPreferredValuesEx('星舰', 0, 10, 0, 0)", "40 30")]
    public void A_label_that_truncates_measures_only_the_lines_within_the_height(string call, string expected)
    {
        _lua.Run("label.truncates = true");
        Assert.Equal(expected, _lua.Show(call));
    }

    [Fact]
    public void Face_and_outline_keep_eight_bits_of_their_colours()
    {
        _lua.Run("label:SetFaceColorEx(1, 0.5, 0, 1) label:SetOutlineColorEx(0, 0, 2, 0)");
        // 0.5 * 255 is 127.5, stored as 128. The extra parentheses cut select down to the green
        // value alone; the outline's blue of 2 is held to 1.
        Assert.Equal(128 / 255f, _lua.Eval<float>("(select(2, label:GetFaceColorEx(0, 0, 0, 0)))"));
        Assert.Equal("0 0 1 0", _lua.Show("label:GetOutlineColorEx(0, 0, 0, 0)"));
    }

    [Fact]
    public void A_script_sets_up_an_input_field_and_hears_what_is_typed()
    {
        _lua.Run("""
            field = label.sceneObject:AddComponent('InputField')
            field.label = label
            field:SetCaretColorEx(1, 0, 0, 1)
            field:SetColorEx(0, 0, 1, 0.5)
            field.onValueChanged:AddListener(function(text) typed = text end)
            field:Select()
            """);
        // The field was selected by the script, so it takes this text in the next step. Its
        // selection colour keeps 0.5 exactly, unlike the label's face colour.
        InputFeed.Text("星");
        _host.Step();

        Assert.Equal("星 星", _lua.Show("typed, label.text"));
        Assert.Equal("0 0 1 0.5", _lua.Show("field:GetSelectionColorEx(0, 0, 0, 0)"));
        Assert.Equal("1 0 0 1", _lua.Show("field:GetCaretColorEx(0, 0, 0, 0)"));
    }
}
