/*
 * Turns keystrokes into edits and caret moves while the field is editing. OnKeystroke picks the
 * action by key: Type replaces the selection, RunShortcut selects all, copies, cuts or pastes, and
 * PlaceFor finds where a caret key leads. AfterAction then shows the result and reports a changed
 * text; single-line Enter and Escape return before it.
 */
namespace Engine;

public partial class InputField
{
    public bool OnKeystroke(Keystroke keystroke)
    {
        if (!IsEditing)
            return false;

        // While the input method composes, the keys are its own.
        if (keystroke.Key != Key.None && Composition != "")
            return true;

        string before = Text;
        switch (keystroke.Key)
        {
            case Key.None:
                Type(keystroke.Text);
                break;
            case Key.Enter when IsMultiline:
                Type("\n");
                break;
            case Key.Enter:
                EventSystem.Selected = null;
                // Deselecting has already run the OnEndEdit listeners; before still holds the text
                // as it was at the keystroke, even if one of them changed it.
                OnSubmit.Invoke(before);
                return true;
            case Key.Escape:
                Text = _textBeforeEditing;
                // Setting Text runs AfterAction itself, and a listener called there may already
                // have ended the editing.
                if (IsEditing)
                    EventSystem.Selected = null;
                return true;
            case Key.Backspace or Key.Delete:
                // Without a selection, the neighbouring character is selected first, so that
                // typing nothing removes it.
                if (_edited.Start == _edited.End)
                    _edited.MoveTo(keystroke.Key == Key.Delete ? _edited.After : _edited.Before, select: true);
                Type("");
                break;
            case >= Key.A when keystroke.Control:
                RunShortcut(keystroke.Key);
                break;
            default:
                if (PlaceFor(keystroke) is { } place)
                    _edited.MoveTo(place, keystroke.Shift);
                break;
        }
        AfterAction(before);
        return true;
    }

    private void Type(string text) => _edited.Replace(text, CharacterLimit, IsMultiline);

    private void RunShortcut(Key key)
    {
        switch (key)
        {
            case Key.A:
                _edited.Select(0, Text.Length);
                break;
            case Key.C or Key.X when !IsPassword && SelectedText != "":
                App.Host.Clipboard = SelectedText;
                if (key == Key.X)
                    Type("");
                break;
            case Key.V when App.Host.Clipboard is { Length: > 0 } pasted:
                Type(pasted);
                break;
        }
    }

    /// <summary>
    /// Null leaves the caret alone. With 2 to 5 selected and no Shift, Left gives 2 and Right 5.
    /// </summary>
    private int? PlaceFor(Keystroke keystroke)
    {
        bool leavesSelection = !keystroke.Shift && _edited.Start < _edited.End;
        bool staysInLine = IsMultiline && !keystroke.Control;
        return keystroke.Key switch
        {
            Key.Left => leavesSelection ? _edited.Start : _edited.Before,
            Key.Right => leavesSelection ? _edited.End : _edited.After,
            Key.Up when staysInLine => PlaceFromCaret(0, lines: 1),
            Key.Down when staysInLine => PlaceFromCaret(0, lines: -1),
            Key.Home when staysInLine => PlaceFromCaret(float.NegativeInfinity, lines: 0),
            Key.End when staysInLine => PlaceFromCaret(float.PositiveInfinity, lines: 0),
            Key.Home or Key.Up => 0,
            Key.End or Key.Down => Text.Length,
            _ => null,
        };
    }

    /// <summary>
    /// Aims from the centre of the caret's gap and takes the nearest index: with a gap 20 high and
    /// a spacing of 1.5, lines: -1 aims 30 lower. Null without a label.
    /// </summary>
    private int? PlaceFromCaret(float right, int lines) => Label?.GapBefore(Caret) is { } gap
        ? Label.IndexAt(gap.Center + new Vector2(right, lines * gap.Height * Label.LineSpacing))
        : null;
}
