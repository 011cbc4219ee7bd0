/*
 * Switches or reads a component's Enabled flag; a missing component is left alone and reads as
 * disabled.
 */
namespace Core;

public static class ExtendedBehaviour
{
    public static void SetEnabledEx(this Component? behaviour, bool enabled) => behaviour.OrNull()?.Enabled = enabled;

    public static bool GetEnabledEx(this Component? behaviour) => behaviour.Exists() && behaviour.Enabled;
}
