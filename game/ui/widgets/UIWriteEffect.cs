using Core;

/// <summary>Types <see cref="strWords"/> into the label of its object, one character at a time.</summary>
public class UIWriteEffect : Component
{
    /// <summary>Seconds per character, whatever the name says.</summary>
    public float charsPerSecond = 0.2f;

    /// <summary>The text that is typed; nothing is typed while it is empty.</summary>
    public string? strWords;
    /// <summary>
    /// Whether it is typing now; StartEffect sets it, and a template may set it to type from the start.
    /// </summary>
    public bool isActive;

    private float curTime;
    private Label? m_Text;
    private int currentPos;

    /// <summary>The count goes on from where it was, so a new text starts with as many characters shown.</summary>
    public void StartEffect() => isActive = true;

    protected override void OnStart()
    {
        isActive = true;
        curTime = 0;
        m_Text = GetComponent<Label>();
        m_Text?.Text = "";
    }

    protected override void OnFrameStep()
    {
        try
        {
            Type();
        }
        catch (Exception error)
        {
            DebugLogger.Error("[UIWriteEffect.Update]Exception={0}", error.Message);
        }
    }

    private void Type()
    {
        if (!isActive || string.IsNullOrEmpty(strWords))
            return;
        curTime += Clock.Delta;
        if (curTime < charsPerSecond)
            return;
        curTime = 0;
        // Once the whole text shows, it stays shown and the count stops.
        if (currentPos < strWords.Length)
            currentPos++;
        m_Text.OrNull()?.Text = strWords[..Math.Min(currentPos, strWords.Length)];
    }
}
