using Core;

/// <summary>
/// Shows the chosen option in a caption and, when clicked, opens a list of all options copied from a template, over
/// an invisible blocker that closes it when clicked. The colours of the item labels mark the chosen option.
/// </summary>
public partial class UIDropDown : Selectable, IClickListener, ISubmitListener, ICancelListener
{
    private static readonly UIOptionData s_NoUIOptionData = new();

    /// <summary>The list's pattern, kept inactive; below it, an object with a toggle is the item.</summary>
    [Saved] private RectTransform? m_Template;
    /// <summary>The label that shows the chosen option's text.</summary>
    [Saved] private RichLabel? m_CaptionText;
    /// <summary>The image that shows the chosen option's picture.</summary>
    [Saved] private Image? m_CaptionImage;
    /// <summary>The label within the item, which each row copies.</summary>
    [Saved] private RichLabel? m_ItemText;
    /// <summary>The image within the item, which each row copies.</summary>
    [Saved] private Image? m_ItemImage;
    /// <summary>The chosen option's index, from 0.</summary>
    [Saved] private int m_Value;
    /// <summary>The options, in order.</summary>
    [Saved] private UIOptionDataList m_Options = new();
    /// <summary>Called with the new index when the choice changes.</summary>
    [Saved] private UIDropDownEvent m_OnValueChanged = new();
    /// <summary>Seconds that the list takes to fade in or out.</summary>
    [Saved] private float m_AlphaFadeSpeed = 0.15f;

    private readonly List<UIDropDownItem> m_Items = [];
    private ListFade? m_AlphaTweenRunner;
    private SceneObject? m_UIDropDown;
    private SceneObject? m_Blocker;
    private bool validTemplate;
    private string? m_layerName;
    private Color _normalColor = Color.White;
    private Color _selectColor = Color.White;

    /// <summary>
    /// The list's pattern, kept inactive. Below it, an object with a toggle is the item. Nil unless set; it is checked
    /// and readied when the next list opens, with an error line and no list while it is not valid, so a new one set
    /// after a list has opened serves from the next list on.
    /// </summary>
    public RectTransform? template { get => m_Template.OrNull(); set => SetPattern(ref m_Template, value); }

    /// <summary>The label that shows the chosen option's text; a new one shows it at once.</summary>
    public RichLabel? captionText { get => m_CaptionText.OrNull(); set => SetShown(ref m_CaptionText, value); }

    /// <summary>The image that shows the chosen option's picture; it is hidden for an option without one.</summary>
    public Image? captionImage { get => m_CaptionImage.OrNull(); set => SetShown(ref m_CaptionImage, value); }

    /// <summary>
    /// The label within the item, which each row copies; nil unless set. It is checked with the template, and a new one
    /// is taken when the next list opens.
    /// </summary>
    public RichLabel? itemText { get => m_ItemText.OrNull(); set => SetPattern(ref m_ItemText, value); }

    /// <summary>
    /// The image within the item, which each row copies with its option's picture; nil unless set. It is taken as
    /// itemText is.
    /// </summary>
    public Image? itemImage { get => m_ItemImage.OrNull(); set => SetPattern(ref m_ItemImage, value); }

    /// <summary>
    /// The options, in order. A read gives a table counted from 1 that holds the live options, so that a change of an
    /// option's text shows at the next RefreshShownValue, while adding to the table adds nothing. Setting them shows
    /// the chosen one afresh and keeps value as it was, even beyond the new options; nil is an error.
    /// </summary>
    public List<UIOptionData> options
    {
        get => m_Options.options;
        set
        {
            m_Options.options = value;
            RefreshShownValue();
        }
    }

    /// <summary>
    /// Called with the new index when the player or value changes the choice; setting nil is an error.
    /// </summary>
    public UIDropDownEvent onValueChanged { get => m_OnValueChanged; set => m_OnValueChanged = value ?? new(); }

    /// <summary>
    /// Seconds of real time that the list takes to fade in or out; 0.15 unless set, 0 or less at once.
    /// </summary>
    public float alphaFadeSpeed { get => m_AlphaFadeSpeed; set => m_AlphaFadeSpeed = value; }

    /// <summary>
    /// The chosen option's index, from 0; 0 unless set. An index beyond the options is taken as the nearest, and setting
    /// it tells the listeners unless that is the index already chosen; with no options setting it changes nothing.
    /// Choosing a row of the open list sets it too.
    /// </summary>
    public int value { get => m_Value; set => Set(value, sendCallback: true); }

    /// <summary>Chooses an option by its index, from 0, as setting value does, without telling the listeners.</summary>
    public void SetValueWithoutNotify(int input) => Set(input, sendCallback: false);

    /// <summary>
    /// Shows the chosen option's text and picture in the caption again; an index beyond the options shows the nearest
    /// one.
    /// </summary>
    public void RefreshShownValue()
    {
        List<UIOptionData> all = options;
        UIOptionData shown = all.Count > 0 ? all[Math.Clamp(m_Value, 0, all.Count - 1)] : s_NoUIOptionData;
        if (captionText is { } label)
            label.Text = shown.text ?? "";
        if (captionImage is { } image)
        {
            image.Sprite = shown.image;
            image.Enabled = shown.image is not null;
        }
    }

    /// <summary>Adds options at the end, leaving out nil ones, and shows the chosen one afresh.</summary>
    public void AddOptions(List<UIOptionData> options)
    {
        this.options.AddRange(options.Where(option => option is not null));
        RefreshShownValue();
    }

    /// <summary>Adds an option for each text at the end, and shows the chosen one afresh.</summary>
    public void AddOptions(List<string> options)
    {
        this.options.AddRange(options.Select(text => new UIOptionData(text)));
        RefreshShownValue();
    }

    /// <summary>Adds an option for each picture at the end, and shows the chosen one afresh.</summary>
    public void AddOptions(List<Sprite> options)
    {
        this.options.AddRange(options.Select(image => new UIOptionData(image)));
        RefreshShownValue();
    }

    /// <summary>Drops every option and shows the first place as chosen, telling no listener.</summary>
    public void ClearOptions()
    {
        options.Clear();
        m_Value = 0;
        RefreshShownValue();
    }

    /// <summary>A click opens the list, as Show does, whatever the pointer; a nil pointer is an error.</summary>
    public virtual void OnPointerClick(PointerEvent pointer) => Show();

    /// <summary>
    /// Opens the list, as Enter on the selected drop-down does. Scripts cannot make the event it takes, and call Show.
    /// </summary>
    public virtual void OnSubmit(UserEvent cause) => Show();

    /// <summary>Closes the list, as Escape does. Scripts cannot make the event it takes, and call Hide.</summary>
    public virtual void OnCancel(UserEvent cause) => Hide();

    /// <summary>
    /// The name of the sorting layer, one of Engine.SortingLayers.names, that the next list to open is drawn in; empty
    /// for the root canvas's own, the default, and a name that is not defined counts as "Default".
    /// </summary>
    public void SetCanvasLayer(string layerName) => m_layerName = layerName;

    /// <summary>
    /// The labels' colour of the options not chosen, from the next list on; components are 0 to 1, and one beyond is
    /// kept as given. White unless set.
    /// </summary>
    public void SetNormalColor(float r, float g, float b, float a) => _normalColor = new Color(r, g, b, a);

    /// <summary>
    /// The colour of the chosen option's label, from the next list on; components are 0 to 1, and one beyond is kept
    /// as given. White unless set.
    /// </summary>
    public void SetSelectColor(float r, float g, float b, float a) => _selectColor = new Color(r, g, b, a);

    /// <summary>
    /// The labels' colour of the options not chosen, from the next list on, from RRGGBB or RRGGBBAA without a prefix.
    /// Nil, a shorter text or an unreadable red, green or blue give white (the last with an error line); an unreadable
    /// alpha gives the colour opaque.
    /// </summary>
    public void SetHexStringNormalColor(string? hexString) =>
        _normalColor = ExtendedColor.HexStringToColor(hexString);

    /// <summary>
    /// The colour of the chosen option's label, from the next list on, from RRGGBB or RRGGBBAA without a prefix. Nil,
    /// a shorter text or an unreadable red, green or blue give white (the last with an error line); an unreadable
    /// alpha gives the colour opaque.
    /// </summary>
    public void SetHexStringSelectColor(string? hexString) =>
        _selectColor = ExtendedColor.HexStringToColor(hexString);

    protected override void OnWake()
    {
        m_AlphaTweenRunner = new ListFade(this);
        if (captionImage is { } image)
            image.Enabled = image.Sprite is not null;
        template?.SceneObject.SetActive(false);
    }

    protected override void OnStart() => RefreshShownValue();

    protected override void OnDisable()
    {
        ImmediateDestroyDropDownList();
        if (m_Blocker.Exists())
            DestroyBlocker(m_Blocker!);
        m_Blocker = null;
        base.OnDisable();
    }

    protected override void OnDestroy() => m_OnValueChanged.RemoveAllListeners();

    private void SetShown<T>(ref T stored, T value)
    {
        stored = value;
        RefreshShownValue();
    }

    /// <summary>A new part of the pattern has it checked and readied again before the next list is copied.</summary>
    private void SetPattern<T>(ref T? stored, T? value) where T : Component
    {
        if (!ReferenceEquals(stored.OrNull(), value.OrNull()))
            validTemplate = false;
        SetShown(ref stored, value);
    }

    /// <summary>
    /// Clamps the value into the options; with none, or when the clamped value is the one chosen, nothing happens.
    /// </summary>
    private void Set(int value, bool sendCallback)
    {
        if (options.Count == 0 || Math.Clamp(value, 0, options.Count - 1) == m_Value)
            return;
        m_Value = Math.Clamp(value, 0, options.Count - 1);
        RefreshShownValue();
        if (sendCallback)
            m_OnValueChanged.Invoke(m_Value);
    }
}
