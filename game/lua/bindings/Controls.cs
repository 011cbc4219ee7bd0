using Core;
using Scripting;

[assembly: Bind(typeof(EventSystem), "Selected", "IsPointerOverObject", "IsObjectAt")]
[assembly: Bind(typeof(CanvasRaycaster), Except = ["Raycast"])]
[assembly: Bind(typeof(PointerEvent), "New", "PointerId", "Position", "Delta", "PressPosition", "PressCamera",
    "IsDragging", "ClickCount", ReadOnly = ["PointerId"])]
[assembly: Bind(typeof(NavigationEvent))]
[assembly: Bind(typeof(MoveDirection))]

[assembly: Bind(typeof(CallbackList))]
[assembly: Bind(typeof(CallbackList<float>))]
[assembly: Bind(typeof(CallbackList<Vector2>))]

[assembly: Bind(typeof(Selectable), "Interactable", "IsInteractable", "IsSelected", "Select", "Transition",
    "TargetGraphic")]
[assembly: Bind(typeof(Transition))]
[assembly: Bind(typeof(Button), "OnClick")]
[assembly: Bind(typeof(Slider), Except = ["OnDrag"])]
[assembly: Bind(typeof(SliderDirection))]
[assembly: Bind(typeof(ScrollView), Except = ["OnDragPossible", "OnBeginDrag", "OnDrag", "OnEndDrag", "OnWheel"])]
[assembly: Extend(typeof(ExtendedScrollRect))]
[assembly: Bind(typeof(ScrollMovement))]
[assembly: Bind(typeof(CallbackList<bool>))]
[assembly: Bind(typeof(Toggle), "IsOn", "SetIsOnWithoutNotify", "Graphic", "Group", "OnValueChanged")]
[assembly: Bind(typeof(ToggleGroup), "AllowSwitchOff", "AnyTogglesOn", "SetAllTogglesOff")]
