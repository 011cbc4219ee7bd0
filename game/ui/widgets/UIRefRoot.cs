/// <summary>
/// What a window's template tells its script: the objects that it names, and how the frame around the window looks.
/// </summary>
public class UIRefRoot : Component
{
    public enum BGType
    {
        None,
        Big,
        Middle,
        Small,
        Full,
    }

    public bool ExportPrefab = true;
    public EngineObject?[] Objects = [];
    public EngineObject?[] UserData = [];
    public BGType BackgroundType;
    public string TitleStr = "";
    public string IconName = "";
    public bool EnableBack = true;
    public bool EnableBg = true;
    public bool EnableTips = true;
    public bool EnableTitle = true;

    protected override void OnDestroy() => (Objects, UserData) = ([], []);
}
