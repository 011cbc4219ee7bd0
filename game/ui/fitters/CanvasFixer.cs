/// <summary>Makes its canvas keep to the size of the safe area.</summary>
public class CanvasFixer : Component
{
    /// <summary>The scaler of its own object, found at its start whatever a template sets.</summary>
    public CanvasScaler? canvasScaler;

    protected override void OnStart()
    {
        canvasScaler = GetComponent<CanvasScaler>();
        if (canvasScaler is not null)
            canvasScaler.ReferenceResolution = Screen.SafeArea.Size;
    }
}
