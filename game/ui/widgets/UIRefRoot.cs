/// <summary>
/// What a window's template tells its script: the objects that it names, and how the frame around the window looks.
/// </summary>
public class UIRefRoot : Component
{
    /// <summary>The size of the frame behind a window, which the scripts read to dress it; None for no frame.</summary>
    public enum BGType
    {
        None,
        Big,
        Middle,
        Small,
        Full,
    }

    /// <summary>
    /// Whether the window's tools export it as a template of its own; on unless set. Nothing here reads it.
    /// </summary>
    public bool ExportPrefab = true;

    /// <summary>
    /// The objects and components that the template names for the script, in its order: a copy in a table counted from
    /// 1, in which a missing or destroyed one is nil. Empty unless set, and again once the component is destroyed;
    /// setting nil is an error.
    /// </summary>
    public EngineObject?[] Objects = [];

    /// <summary>
    /// More objects and assets for the script, as the template lists them, read as Objects is. Empty unless set.
    /// </summary>
    public EngineObject?[] UserData = [];

    /// <summary>Tells the script which frame the window wants behind it; None unless set.</summary>
    public BGType BackgroundType;

    /// <summary>
    /// Tells the script the title that the window's frame shows; empty unless set, and setting nil is an error.
    /// </summary>
    public string TitleStr = "";

    /// <summary>
    /// Tells the script the name of the icon that the window's frame shows; empty unless set, and setting nil is an
    /// error.
    /// </summary>
    public string IconName = "";

    /// <summary>
    /// Tells the script whether the window's frame shows a back button;
    /// the script draws the frame, as nothing here reads it. On unless set.
    /// </summary>
    public bool EnableBack = true;

    /// <summary>
    /// Tells the script whether the window's frame shows its background;
    /// the script draws the frame, as nothing here reads it. On unless set.
    /// </summary>
    public bool EnableBg = true;

    /// <summary>
    /// Tells the script whether the window's frame shows its tips;
    /// the script draws the frame, as nothing here reads it. On unless set.
    /// </summary>
    public bool EnableTips = true;

    /// <summary>
    /// Tells the script whether the window's frame shows its title;
    /// the script draws the frame, as nothing here reads it. On unless set.
    /// </summary>
    public bool EnableTitle = true;

    protected override void OnDestroy() => (Objects, UserData) = ([], []);
}
