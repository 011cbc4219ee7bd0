using System.Runtime.InteropServices;

namespace Varnik.Lang;

/// <summary>Words in a character tree, whose branches all lie in one table. Matching is exact.</summary>
internal sealed class WordTree
{
    private const int Root = 0;

    private readonly Dictionary<long, (int Node, bool EndsWord)> _branches = [];

    public void Add(ReadOnlySpan<char> word)
    {
        for (int i = 0, node = Root; i < word.Length; i++)
        {
            long key = Key(node, word[i]);
            ref var branch = ref CollectionsMarshal.GetValueRefOrAddDefault(_branches, key, out bool known);
            if (!known)
                branch.Node = _branches.Count;
            branch.EndsWord |= i == word.Length - 1;
            node = branch.Node;
        }
    }

    /// <summary>
    /// The earliest word at or after <paramref name="from"/>; of those that start together, the shortest.
    /// </summary>
    public (int Start, int End)? Find(ReadOnlySpan<char> text, int from)
    {
        for (int start = from; start < text.Length; start++)
        {
            int node = Root;
            for (int i = start; i < text.Length && _branches.TryGetValue(Key(node, text[i]), out var branch); i++)
            {
                if (branch.EndsWord)
                    return (start, i + 1);
                node = branch.Node;
            }
        }
        return null;
    }

    private static long Key(int node, char next) => (long)node << 16 | next;
}
