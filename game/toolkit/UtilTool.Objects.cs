using Core;

// Scene objects, pointer tests and the hooks that hang script functions on controls.
public partial class UtilTool
{
    private static readonly List<PointerHit> _uiHits = [];

    /// <summary>
    /// A new empty object under <paramref name="transform"/> at its origin; without a transform it stands at the
    /// scene's root. With stable, an active object that Scene.Find finds by that name (a path such as "a/b" works too),
    /// stable or not, is given back as it is, wherever it stands; when there is none, the new object survives scene
    /// loads.
    /// </summary>
    public static SceneObject CreateGameObject(string name, Transform? transform, bool stable = false)
    {
        if (stable && Scene.Find(name) is { } found)
            return found;

        var created = new SceneObject(name);
        if (transform.Exists())
            created.Transform.SetParent(transform, keepWorldPose: false);
        if (stable)
            created.SurvivesSceneLoads = true;
        return created;
    }

    /// <summary>
    /// A copy beside the original, with the original's local pose, named "Name(Clone)" as SceneObject.Copy names it. Nil
    /// when the original is nil or destroyed.
    /// </summary>
    public static SceneObject? CopyObj(SceneObject? go) => go.Exists() ? go.Copy(go.Transform.Parent) : null;

    /// <summary>Shows or hides the object; nothing for nil, a destroyed object, or one already so.</summary>
    public static void SetObjActive(SceneObject? go, bool bVal)
    {
        if (go.Exists() && go.ActiveSelf != bVal)
            go.SetActive(bVal);
    }

    /// <summary>Shows or hides the component's object, as the object form does.</summary>
    public static void SetObjActive(Component? target, bool bVal)
    {
        if (target.Exists())
            SetObjActive(target.SceneObject, bVal);
    }

    /// <summary>
    /// Sets the layer, from 0 to 31, of the object and of all below it, the inactive ones too; 5 is the UI's. Nothing
    /// for a missing object; a layer outside 0 to 31 is an error.
    /// </summary>
    public static void SetLayer(SceneObject? go, int layer) => LayerTools.SetLayer(go, layer);

    /// <summary>Whether the first finger, or without one the mouse, is over the UI.</summary>
    public static bool IsPointerOverUI()
    {
        ReadOnlySpan<Touch> touches = Input.Touches;
        return EventSystem.IsPointerOverObject(touches.Length > 0 ? touches[0].FingerId : PointerEvent.MouseId);
    }

    /// <summary>
    /// Whether a UI object of that name, compared exactly, is under the mouse, or with <paramref name="isFirst"/> is
    /// the topmost there.
    /// The ray goes through every raycaster of the event system, so <paramref name="rayCaster"/> is not consulted.
    /// </summary>
    public static bool UICamRaycaster(CanvasRaycaster? rayCaster, string name, bool isFirst = false)
    {
        EventSystem.RaycastAll(Input.MousePosition, _uiHits);
        try
        {
            if (isFirst)
                return _uiHits.Count > 0 && _uiHits[0].Target?.Name == name;
            foreach (PointerHit hit in _uiHits)
            {
                if (hit.Target?.Name == name)
                    return true;
            }
            return false;
        }
        finally
        {
            _uiHits.Clear();
        }
    }

    /// <summary>
    /// Makes the button, or the object's button (added when it has none), usable and adds the function to what a
    /// click calls. Listeners add up; a nil function is a listener that does nothing. obj is a UIButton or a scene
    /// object; any other component, or a missing one, does nothing.
    /// </summary>
    public static void AddOnClick(EngineObject? obj, Action? luaFunction)
    {
        if (ButtonOf(obj, addOne: true) is not { } button)
            return;
        button.Interactable = true;
        button.OnClick.AddListener(luaFunction ?? (static () => { }));
    }

    /// <summary>
    /// Makes the button, a UIButton or the one on a scene object, unusable and drops what scripts added to its clicks;
    /// its template's stay. Nothing for any other object, or an object without a button.
    /// </summary>
    public static void RemoveAllOnClick(EngineObject? obj)
    {
        if (ButtonOf(obj, addOne: false) is not { } button)
            return;
        button.Interactable = false;
        button.OnClick.RemoveAllListeners();
    }

    /// <summary>
    /// Adds a listener that calls the function with each new value, in the slider's own range, at once whenever the
    /// value changes, a script's setting included, but not for the value it has; listeners add up, and a nil function
    /// is one that does nothing. The slider must exist.
    /// </summary>
    public static void SetSliderEvent(Slider slider, Action<float>? luaFunction) =>
        slider.OnValueChanged.AddListener(luaFunction ?? (static _ => { }));

    /// <summary>
    /// Adds a listener that calls the function with the view's normalised scroll position, x and y: (0, 0) shows the
    /// content's bottom left, (1, 1) its top right. It is called once in each frame in which that changed; listeners
    /// add up, and a nil function is one that does nothing.
    /// </summary>
    public static void AddScrollValueChgListener(ScrollView? scrollRect, Action<float, float>? luaFunction)
    {
        if (!scrollRect.Exists())
            return;
        if (luaFunction == null)
            scrollRect.OnValueChanged.AddListener(static _ => { });
        else
            scrollRect.OnValueChanged.AddListener(position => luaFunction(position.X, position.Y));
    }

    private static UIButton? ButtonOf(EngineObject? obj, bool addOne) => obj.OrNull() switch
    {
        UIButton button => button,
        SceneObject go => go.GetComponent<UIButton>() ?? (addOne ? go.AddComponent<UIButton>() : null),
        _ => null,
    };
}
