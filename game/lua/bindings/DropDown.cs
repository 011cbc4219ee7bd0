using Scripting;

[assembly: Bind(typeof(UIDropDown), "template", "captionText", "captionImage", "itemText", "itemImage", "options",
    "onValueChanged", "alphaFadeSpeed", "value", "SetValueWithoutNotify", "RefreshShownValue", "AddOptions",
    "ClearOptions", "OnPointerClick", "OnSubmit", "OnCancel", "Show", "Hide", "SetCanvasLayer", "SetNormalColor",
    "SetSelectColor", "SetHexStringNormalColor", "SetHexStringSelectColor")]
[assembly: Bind(typeof(UIDropDown.UIOptionData), "New", "text", "image")]
[assembly: Bind(typeof(CallbackList<int>))]
[assembly: Bind(typeof(UIDropDown.UIDropDownEvent), "New")]
