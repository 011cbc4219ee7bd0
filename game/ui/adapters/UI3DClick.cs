/// <summary>Writes a line to the console when its object is clicked: a probe for whether clicks arrive.</summary>
public sealed class UI3DClick : Component, IClickListener
{
    public void OnPointerClick(PointerEvent pointer) => EngineConsole.Info("UI3DClick");
}
