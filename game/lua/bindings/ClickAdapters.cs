using Scripting;

[assembly: Bind(typeof(UIButton), "OnResetWindowBase", "OnPointerDown", "OnPointerUp", "OnPointerClick", "OnMove",
    "OnLongPressDown", "OnLongPressUp", "OnTriggerClick", "OnTriggerPress", "param1", "param2", "audioId", "playAudio",
    "pressTime", "pressRepeat", "canPassEvent")]
[assembly: Bind(typeof(UITouchClick))]
[assembly: Bind(typeof(UIEventTouchClick))]
