/// <summary>Makes its canvas keep to the size of the safe area.</summary>
public class CanvasFixer : Component
{
    public CanvasScaler? canvasScaler;

    protected override void OnStart()
    {
        canvasScaler = GetComponent<CanvasScaler>();
        if (canvasScaler is not null)
            canvasScaler.ReferenceResolution = Screen.SafeArea.Size;
    }
}
