using System.Collections;

/// <summary>
/// Runs one fade at a time on its owner's routines, on unscaled time. On an inactive owner a fade ends at once.
/// </summary>
internal sealed class ListFade(Component owner)
{
    private Routine? _running;

    public void Start(float from, float to, float duration, Action<float> show)
    {
        if (from.Equals(to))
            return;
        _running?.Stop();
        _running = null;
        if (!owner.SceneObject.ActiveInHierarchy || owner.IsDestroyed)
        {
            show(to);
            return;
        }
        _running = owner.StartRoutine(Steps(from, to, duration, show));
    }

    private static IEnumerator Steps(float from, float to, float duration, Action<float> show)
    {
        for (float elapsed = 0; elapsed < duration;)
        {
            elapsed += Clock.UnscaledDelta;
            show(from + (to - from) * Maths.Clamp01(elapsed / duration));
            yield return null;
        }
        show(to);
    }
}
