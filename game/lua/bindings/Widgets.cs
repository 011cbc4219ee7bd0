using Scripting;

[assembly: Bind(typeof(UIDragButton), "SetFallowObject", "EnableFallow", "OnBeginDrag", "OnDrag", "OnEndDrag")]
[assembly: Bind(typeof(UITouchDrag), "onTouchEvent")]
[assembly: Bind(typeof(Game.UI.UIDragDir), "OnResetWindowBase", "OnBeginDrag", "OnDrag", "OnEndDrag")]

[assembly: Bind(typeof(UIToggleGroup), "GetToggle", "SetSelected", "RefreshListener", "GetToggleLength",
    "SelectState", "onToggleClick", "audioId", "playAudio", "SelectIndex")]
[assembly: Bind(typeof(UISlider), "OnPointerUp", "OnPointerDown", "OnPointerUpCall", "OnPointerDownCall")]
[assembly: Bind(typeof(UIDelayPlayer), "SetTimeScale", "delay", "target", "modelId", "activeTime", "TimeScale",
    "reset")]
[assembly: Bind(typeof(UIRefRoot))]
[assembly: Bind(typeof(UIRefRoot.BGType))]
[assembly: Bind(typeof(CacheArray))]
