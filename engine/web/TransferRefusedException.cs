namespace Engine;

/// <summary>
/// A server's answer that breaks a bound: too large or too slow. Asking again would bring the same, so callers give up
/// at once. The message names the address and the reason on one line.
/// </summary>
public sealed class TransferRefusedException(string address, string reason)
    : IOException($"{WithoutQuery(address)} is refused: {reason}")
{
    private static string WithoutQuery(string address) => address.Split('?', 2)[0];
}
