namespace Game.QZCamera;

/// <summary>Marks an object with a flat collider as one that a <see cref="BaseCamera2D"/> drags, not the map.</summary>
public sealed class Camera2dDragable : Component;
