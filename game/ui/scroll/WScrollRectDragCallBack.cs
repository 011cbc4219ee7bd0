/// <summary>Gets the pointer's screen position in pixels from the bottom left.</summary>
public delegate void WScrollRectDragCallBack(float x, float y);
