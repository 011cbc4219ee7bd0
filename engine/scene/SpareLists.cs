namespace Engine;

/// <summary>
/// Lists lent to the walks that keep their own stacks, so that a walk allocates nothing once warm. A walk gives back
/// what it took, also when what it calls walks too. One set a thread; the engine uses the main thread's.
/// </summary>
internal static class SpareLists<T>
{
    [ThreadStatic]
    private static Stack<List<T>>? _spare;

    public static List<T> Take() => _spare is { Count: > 0 } spare ? spare.Pop() : [];

    public static void Give(List<T> list)
    {
        list.Clear();
        (_spare ??= []).Push(list);
    }
}
