/*
 * Drives an InputField through simulated keys, typed text, clicks and drags, and checks its text,
 * caret, selection, clipboard and events. The constructor puts the field on the same scene object
 * as its label and records the three events in one list, so their order can be asserted. Most
 * input goes through Perform, which turns a short script into one frame for each step. A field has
 * to be selected or clicked before it takes any typing.
 */
namespace Engine.Tests;

public sealed class InputFieldTests : TextFixture
{
    private static readonly Vector2 Outside = new(600, 100);

    private readonly InputField _field;
    private readonly RichLabel _label;
    private readonly List<string> _events = [];

    public InputFieldTests()
    {
        _label = Make<RichLabel>("", width: 102, height: 60);
        // Label and field share one scene object, so hiding or destroying that object takes both
        // at once.
        _field = _label.SceneObject.AddComponent<InputField>();
        (_field.Label, _field.Placeholder) = (_label, Make<Label>("Name"));
        // The placeholder takes no raycasts, so it cannot catch the click meant for the field.
        _field.Placeholder.RaycastTarget = false;
        _field.OnValueChanged.AddListener(text => _events.Add("changed " + text));
        _field.OnSubmit.AddListener(text => _events.Add("submit " + text));
        _field.OnEndEdit.AddListener(text => _events.Add("end " + text));
        Host.Step();
    }

    /// <summary>A step is a key, with + for Shift and ^ for Control, or text in quotes. The bar is the caret.</summary>
    [Theory]
    [InlineData("'abc' Left Backspace 'X'", "aX|c")]
    [InlineData("'abc' Home Delete Backspace End Delete", "bc|")]
    [InlineData("'a\U0001F680b' Left Left Delete", "a|b")]
    [InlineData("'a\U0001F680' Backspace", "a|")]
    [InlineData("'abcd' +Left +Left Left", "ab|cd")]
    [InlineData("'abcd' +Left +Left ^X Home ^V", "cd|ab")]
    [InlineData("'abcd' ^A ^C End ^V ^V 'z'", "abcdabcdab|")]
    [InlineData("'<b>a</b>' +Home 'x'", "x|")]
    public void Keys_edit_the_text(string steps, string expected)
    {
        // The limit shows in the pasting case: four letters and a first paste make eight, the
        // second paste is cut to "ab" at ten, and the 'z' is dropped.
        _field.CharacterLimit = 10;
        _field.Select();
        Perform(steps);
        Assert.Equal(expected, _field.Text.Insert(_field.Caret, "|"));
        // The label has to show what was typed letter for letter, so tags typed by a user are not
        // taken as markup.
        Assert.Equal(_field.Text, _label.ParsedText);
    }

    [Fact]
    public void Editing_begins_with_a_click_and_ends_by_enter_escape_a_click_outside_or_hiding()
    {
        // Typed before the field has focus, so it must leave no event; the same word after Enter
        // must leave none either.
        Perform("'lost'");
        Host.Click(new(150, 990));
        Assert.NotNull(Host.TextInputArea);
        Assert.True(_field.Placeholder!.Enabled);
        Perform("'a' Enter 'lost'");
        Assert.False(_field.Placeholder.Enabled);

        // Selecting marks the whole text, so 'b' replaces "a" instead of following it. Escape then
        // puts "a" back, which raises a change before the end.
        _field.Select();
        Perform("'b' Escape");
        _field.Select();
        Host.Click(Outside);
        _field.Select();
        Host.Step();
        _field.SceneObject.SetActive(false);

        // Enter gives "end a" and then "submit a". The last three ends belong to Escape, the click
        // outside and the hiding, none of which submits.
        Assert.Equal(["changed a", "end a", "submit a", "changed b", "changed a", "end a", "end a", "end a"], _events);
        Assert.Null(Host.TextInputArea);
    }

    [Fact]
    public void The_escape_that_ends_typing_is_not_the_back_key_but_the_next_one_is()
    {
        _field.Select();
        Host.Press(Key.Escape);
        Assert.False(_field.IsEditing || Input.WasPressed(Key.Escape));
        Host.Press(Key.Escape);
        Assert.True(Input.WasPressed(Key.Escape));
    }

    [Fact]
    public void The_pointer_selects_in_text_that_has_scrolled_to_its_end()
    {
        _field.Select();
        Perform("'一二三四五六七八'");
        Assert.All(_label.Mesh.Vertices.ToArray(), vertex => Assert.InRange(vertex.Position.X, -0.01f, 102.01f));

        // The drag has to allow for the scroll: these are the fifth and sixth characters, and
        // unscrolled text would have earlier ones under the pointer.
        Host.Drag(new(122, 990), new(158, 990));
        Assert.Equal("五六", _field.SelectedText);
    }

    [Fact]
    public void Several_lines_take_enter_and_the_arrows_and_one_line_flattens_what_is_pasted()
    {
        // On a single line the break \r\n becomes one space and the null character is dropped.
        Host.Clipboard = "a\r\nb\0";
        _field.Select();
        Perform("^V");
        Assert.Equal("a b", _field.Text);

        _field.IsMultiline = true;
        // Up lands after 一, so 中 goes in there. Down meets a shorter line, and Home moves to its
        // start, where 首 goes before 四.
        Perform("^A '一二三' Enter '四' Up '中' Down Home '首'");
        Assert.Equal("一中二三\n首四", _field.Text);
    }

    [Fact]
    public void Composed_text_shows_but_counts_only_when_it_is_finished()
    {
        _field.Text = "ab";
        _field.Select();
        _field.Caret = 1;
        InputFeed.Composition("xing");
        // While a composition is open, Backspace belongs to it and must not delete the "a" before
        // the caret.
        Perform("Backspace");
        Assert.Equal(("ab", "axingb"), (_field.Text, _label.Text));

        Perform("'星'");
        Assert.Equal(("a星b", "a星b"), (_field.Text, _label.Text));
    }

    [Fact]
    public void A_password_is_neither_shown_nor_copied()
    {
        _field.IsPassword = true;
        _field.Select();
        Perform("'secret' ^A ^C ^X");
        // The clipboard stays empty after both copy and cut, and the cut leaves the text in place.
        Assert.Equal(("secret", "******", ""), (_field.Text, _label.Text, Host.Clipboard));
    }

    [Fact]
    public void A_listener_may_destroy_the_field()
    {
        // The field is destroyed inside its own change event for 'a', so the rest of that edit and
        // the later 'b' run without it.
        _field.OnValueChanged.AddListener(_ => _field.SceneObject.DestroyNow());
        _field.Select();
        Host.Step();
        Perform("'a' 'b'");
        Assert.Empty(Host.Errors);
        Assert.Null(Host.TextInputArea);
    }

    [Fact]
    public void A_field_that_was_selected_while_hidden_still_takes_a_click()
    {
        _field.SceneObject.SetActive(false);
        _field.Select();
        _field.SceneObject.SetActive(true);
        Host.Step();
        Host.Click(new(150, 990));
        Assert.True(_field.IsEditing);
    }

    /// <summary>
    /// Steps are split at spaces, so quoted text cannot contain one, and a doubled space would give
    /// an empty step that fails at step[0]. Shift and Control are set anew for each step: "+Left"
    /// holds Shift, releases Control and presses Left.
    /// </summary>
    private void Perform(string steps)
    {
        foreach (string step in steps.Split(' '))
        {
            InputFeed.Key(Key.Shift, step[0] == '+');
            InputFeed.Key(Key.Control, step[0] == '^');
            if (step[0] == '\'')
                InputFeed.Text(step[1..^1]);
            else
                Host.Press(Enum.Parse<Key>(step.TrimStart('+', '^')));
            Host.Step();
        }
    }
}
