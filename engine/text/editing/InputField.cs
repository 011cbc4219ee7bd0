using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>
/// A box to type in, for as long as it is selected. It takes over a <see cref="RichLabel"/> to show its text, in
/// which tags are plain text.
/// </summary>
public partial class InputField : Selectable, IDragListener, IKeystrokeListener
{
    private const float BlinkSeconds = 0.5f;

    private readonly EditedText _edited = new();

    [Saved] private RichLabel? _label;

    private string _textBeforeEditing = "";
    private float _lastAction;
    private Rect? _inputArea;

    /// <summary>
    /// The text typed or set; "" unless set. Setting a different text puts the caret at the end and calls
    /// onValueChanged; the same text changes nothing and calls nothing, and a text set before the field first wakes,
    /// on an object not yet active, calls nothing either. The limit binds only what the user enters.
    /// </summary>
    [Saved, AllowNull]
    public string Text
    {
        get => _edited.Text;
        set
        {
            string before = Text;
            if ((value ?? "") != before)
                _edited.Reset(value ?? "");
            AfterAction(before);
        }
    }

    /// <summary>
    /// The label that shows the text as it is typed; its tags show as plain text. Nil unless set, which shows the text
    /// nowhere.
    /// </summary>
    public RichLabel? Label
    {
        get => _label.OrNull();
        set
        {
            Label?.Marks = null;
            _label = value;
            Show();
        }
    }

    /// <summary>Is enabled only while the field shows no text; nil unless set.</summary>
    [Saved] public Graphic? Placeholder { get; set; }

    /// <summary>
    /// The most characters, each emoji one, that the user may enter; 0 or less, as unless set, for any number. Typing
    /// or pasting beyond it keeps what fits; a text already longer stays whole, and takes nothing more.
    /// </summary>
    [Saved] public int CharacterLimit { get; set; }

    /// <summary>
    /// The text wraps, and Enter begins a line in place of submitting; off unless set, when typed or pasted line
    /// breaks become spaces and a text set by a script keeps its own.
    /// </summary>
    [Saved] public bool IsMultiline { get; set; }

    /// <summary>Shows stars, and lets nothing be copied; off unless set.</summary>
    [Saved] public bool IsPassword { get; set; }

    /// <summary>The colour of the blinking caret; white unless set.</summary>
    [Saved] public Color CaretColor { get; set; } = Color.White;

    /// <summary>The colour behind selected text; a half-transparent blue unless set.</summary>
    [Saved] public Color SelectionColor { get; set; } = new(0.3f, 0.55f, 1, 0.5f);

    /// <summary>Called with the text whenever it changes, by typing or by a script.</summary>
    [Saved] public CallbackList<string> OnValueChanged { get; private set; } = new();

    /// <summary>
    /// Called with the text when Enter is pressed in a field that is not multiline, after onEndEdit, since Enter also
    /// ends the editing.
    /// </summary>
    [Saved] public CallbackList<string> OnSubmit { get; private set; } = new();

    /// <summary>
    /// Called with the text when editing ends, in whichever way: Enter, Escape (which first puts back the text from
    /// before the editing), another selection, the field's disabling, or, in the frame's late step, its ceasing to
    /// be interactable.
    /// </summary>
    [Saved] public CallbackList<string> OnEndEdit { get; private set; } = new();

    /// <summary>Whether it takes the keys now: from its selection to its deselection.</summary>
    public bool IsEditing { get; private set; }

    /// <summary>
    /// Where the caret stands: the number of UTF-16 units before it (1 for a Chinese character, 2 for most emoji), from
    /// 0 to the text's length in them. Setting it drops the selection; a number outside counts as the nearer end.
    /// </summary>
    public int Caret { get => _edited.Caret; set => SetSelection(value, value); }

    /// <summary>The selected part of the text; empty without a selection.</summary>
    public string SelectedText => _edited.Selection;

    private string Composition => IsEditing ? Input.Composition : "";

    /// <summary>
    /// Selects from anchor to caret, each a number of characters before it as Caret counts; equal ones place the caret
    /// without a selection, and a number outside the text counts as the nearer end.
    /// </summary>
    public void SetSelection(int anchor, int caret)
    {
        _edited.Select(anchor, caret);
        AfterAction(Text);
    }

    public override void OnSelect(UserEvent cause)
    {
        base.OnSelect(cause);
        BeginEditing();
        if (IsEditing && cause is not PointerEvent)
            SetSelection(0, Text.Length);
    }

    public override void OnDeselect(UserEvent cause)
    {
        base.OnDeselect(cause);
        EndEditing();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);

        // It may have been selected earlier, while it could not be used.
        BeginEditing();
        PointAt(pointer, select: Input.IsHeld(Key.Shift));
        if (IsEditing && pointer.ClickCount > 1)
            _edited.SelectWord();
    }

    public void OnDrag(PointerEvent pointer) => PointAt(pointer, select: true);

    protected override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    protected internal override void OnLateStep()
    {
        if (IsEditing && !IsInteractable)
            EventSystem.Selected = null;
        Show();
        if (IsEditing && Change(ref _inputArea, CaretOnScreen()))
            App.Host.SetTextInput(_inputArea);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEditing();
    }

    protected override void OnDestroy()
    {
        OnValueChanged.RemoveAllListeners();
        OnSubmit.RemoveAllListeners();
        OnEndEdit.RemoveAllListeners();
    }

    private void BeginEditing()
    {
        if (!IsEditing && IsSelected && CanBeUsed)
            (IsEditing, _textBeforeEditing) = (true, Text);
    }

    private void EndEditing()
    {
        if (!IsEditing)
            return;
        (IsEditing, _inputArea) = (false, null);
        App.Host.SetTextInput(null);
        Show();
        OnEndEdit.Invoke(Text);
    }

    private void PointAt(PointerEvent pointer, bool select)
    {
        if (!IsEditing || Composition != "" || Label is not { } label
            || !label.RectTransform.TryScreenToLocal(pointer.Position, pointer.PressCamera, out Vector2 point))
            return;
        _edited.MoveTo(label.IndexAt(point), select);
        AfterAction(Text);
    }

    private void AfterAction(string textBefore)
    {
        // A template sets the text before there is anything to show it in, or anyone to tell.
        if (!IsAwake)
            return;
        _lastAction = Clock.UnscaledTime;
        Show();
        if (Text != textBefore)
            OnValueChanged.Invoke(Text);
    }

    private void Show()
    {
        string composition = Composition;
        bool isComposing = composition != "";
        string shown = isComposing ? Text[.._edited.Start] + composition + Text[_edited.End..] : Text;
        Placeholder.OrNull()?.Enabled = shown == "";
        if (Label is not { } label)
            return;

        (label.ReadsTags, label.Truncates, label.Wraps) = (false, false, IsMultiline);
        if (!IsPassword)
            label.Text = shown;
        else if (label.Text.Length != shown.Length || label.Text.AsSpan().ContainsAnyExcept('*'))
            label.Text = new string('*', shown.Length);

        int caret = isComposing ? _edited.Start + composition.Length : _edited.Caret;
        int anchor = isComposing ? caret : _edited.Anchor;
        bool isLit = (Clock.UnscaledTime - _lastAction) % (2 * BlinkSeconds) < BlinkSeconds;
        label.Marks = IsEditing
            ? new EditMarks(caret, anchor, composition.Length, isLit ? CaretColor : Color.Clear, SelectionColor)
            : default(EditMarks);
    }

    private Rect CaretOnScreen()
    {
        RectTransform space = Label?.RectTransform ?? RectTransform;
        Rect gap = Label?.GapBefore(_edited.Start) ?? space.Rect;
        Camera? camera = GetComponentInParent<Canvas>()?.EventCamera;
        return Rect.FromMinMax(space.LocalToScreen(gap.Min, camera), space.LocalToScreen(gap.Max, camera));
    }
}
