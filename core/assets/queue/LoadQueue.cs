using Core.Collections;

namespace Core.AssetLoader;

/// <summary>
/// Requests in three ranks, first in first out within each: priority 2, then all others, then priority 1.
/// </summary>
public sealed class LoadQueue
{
    private readonly Deque _highQueue = new();
    private readonly Deque _normalQueue = new(64);
    private readonly Deque _lowQueue = new();

    public void Enqueue(LoadRequest request) =>
        (request.priority switch { 1 => _lowQueue, 2 => _highQueue, _ => _normalQueue }).PushBack(request);

    /// <summary>Null when there is none.</summary>
    public LoadRequest? Dequeue()
    {
        Deque queue = _highQueue.Count > 0 ? _highQueue : _normalQueue.Count > 0 ? _normalQueue : _lowQueue;
        return queue.Count > 0 ? queue.PopFront() as LoadRequest : null;
    }
}
