namespace Engine;

/// <summary>
/// A transform and all under it, parents before children, depth first in the order of the hierarchy. The walk keeps its
/// own stack, taken from a pool, so it takes a tree of any depth and allocates nothing once warm. A child that
/// <c>enters</c> refuses is passed over with all under it. A child added or removed during the walk may be met or
/// missed, as at any place of a list that changes; the walk itself stays sound. Main thread only.
/// </summary>
public readonly struct TreeWalk(Transform top, Func<Transform, bool>? enters = null)
{
    public Walker GetEnumerator() => new(top, enters);

    public struct Walker : IDisposable
    {
        private readonly Func<Transform, bool>? _enters;
        private Transform? _top;
        private List<(Transform Node, int Next)>? _stack;

        internal Walker(Transform top, Func<Transform, bool>? enters)
        {
            (_top, _enters) = (top, enters);
            _stack = SpareLists<(Transform Node, int Next)>.Take();
            Current = top;
        }

        public Transform Current { get; private set; }

        public bool MoveNext()
        {
            if (_stack is not { } stack)
                return false;
            if (_top is { } top)
            {
                _top = null;
                stack.Add((top, 0));
                Current = top;
                return true;
            }

            while (stack.Count > 0)
            {
                (Transform node, int next) = stack[^1];
                if (next >= node.ChildCount)
                {
                    stack.RemoveAt(stack.Count - 1);
                    continue;
                }

                stack[^1] = (node, next + 1);
                Transform child = node.GetChild(next);
                if (_enters is not null && !_enters(child))
                    continue;
                stack.Add((child, 0));
                Current = child;
                return true;
            }
            return false;
        }

        public void Dispose()
        {
            if (_stack is not { } stack)
                return;
            SpareLists<(Transform Node, int Next)>.Give(stack);
            _stack = null;
        }
    }
}
