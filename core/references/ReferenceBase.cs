namespace Core;

/// <summary>A plain reference counter for one thread at a time. The count may go below zero.</summary>
public abstract class ReferenceBase
{
    private int _referCount;

    public void AddReference() => _referCount++;

    public void RemoveReference() => _referCount--;

    public int GetReference() => _referCount;

    public bool IsDisposable() => _referCount == 0;
}
