namespace Engine;

/// <summary>While running, tells the event system which of the objects in its charge are under a pointer.</summary>
public abstract class Raycaster : Component
{
    /// <summary>Appends its hits, topmost first.</summary>
    public abstract void Raycast(Vector2 screenPoint, List<PointerHit> hits);

    protected override void OnEnable() => EventSystem.Raycasters.Add(this);

    protected override void OnDisable() => EventSystem.Raycasters.Remove(this);
}
