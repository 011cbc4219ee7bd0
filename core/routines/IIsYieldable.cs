namespace Core;

/// <summary>Something a routine of <see cref="CoroutineMgr"/> can wait for by yielding it.</summary>
public interface IIsYieldable
{
    /// <summary>True once the waiting routine may go on.</summary>
    bool isYieldable { get; }
}
