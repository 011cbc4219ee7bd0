namespace Engine;

/// <summary>What an input field has its label draw. Places are indexes into the label's text.</summary>
/// <param name="Anchor">The end of the selection that is not the caret.</param>
/// <param name="Composed">How many characters before the caret are the input method's unfinished text.</param>
/// <param name="CaretColor">Clear while the caret blinks off, or the field is at rest.</param>
internal readonly record struct EditMarks(int Caret, int Anchor, int Composed, Color CaretColor, Color SelectionColor);
