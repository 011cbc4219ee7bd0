/// <summary>Gets the pointer's screen position in pixels.</summary>
public delegate void WScrollRectDragCallBack(float x, float y);
