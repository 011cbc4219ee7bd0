using Scripting;

[assembly: Bind(typeof(UIScrollRect), "OnBeginDrag", "OnEndDrag", "OnDrag", "CenterOnItem", "onBeginDragEvent",
    "onEndDragEvent", "onDragEvent")]
[assembly: Bind(typeof(UIScrollRect.ScrollDragEvent))]
[assembly: Bind(typeof(WScrollRect), "SetPage", "SetEnableMaxRect", "SetVelocity", "SetScrollVal", "SetMaxShowRect",
    "OnDragEndCallback", "OnDragBeginCallback")]
[assembly: Bind(typeof(WScrollRectDragCallBack))]
