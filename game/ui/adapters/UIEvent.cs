namespace Game.UI;

/// <summary>The codes of the events that widgets report to their window. Scripts see the plain numbers.</summary>
public static class UIEvent
{
    public const int None = 0;
    public const int Click = 1;

    /// <summary>A held press became a long one, or repeats.</summary>
    public const int Press = 2;

    /// <summary>A long press ended.</summary>
    public const int PressUp = 3;

    /// <summary>A drag step during a long press.</summary>
    public const int OnDrag = 4;

    public const int OnAnimation = 5;
    public const int OnDragDir = 6;
    public const int OnBegainDrag = 7;
    public const int OnEndDrag = 8;

    /// <summary>Any drag step.</summary>
    public const int OnInDrag = 9;

    public const int OnTriggerEnter2D = 10;
    public const int OnTriggerStay2D = 11;
    public const int OnTriggerExit2D = 12;
    public const int OnCollisionEnter2D = 13;
    public const int OnCollisionStay2D = 14;
    public const int OnCollisionExit2D = 15;

    /// <summary>For the scripts' own use; no widget raises it.</summary>
    public const int PushEvent = 1000;
}
