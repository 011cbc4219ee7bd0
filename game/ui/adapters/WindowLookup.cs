namespace Game.UI;

/// <summary>How the adapters find the window they report to: the nearest one on their object or above it.</summary>
internal static class WindowLookup
{
    public static T? Find<T>(Component adapter) where T : class =>
        adapter.GetComponentInParent<T>(includeInactive: true);
}
