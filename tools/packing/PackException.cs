namespace Tools.Packing;

/// <summary>The pack was refused. The message has a line for each fault, which names its file.</summary>
public sealed class PackException(string message) : Exception(message)
{
    internal static void ThrowIfAny(IEnumerable<string?> faults)
    {
        if (string.Join('\n', faults.OfType<string>()) is { Length: > 0 } message)
            throw new PackException(message);
    }
}
