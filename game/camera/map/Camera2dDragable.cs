namespace Game.QZCamera;

/// <summary>Marks an object, with a flat collider, that a <see cref="BaseCamera2D"/> drags instead of panning.</summary>
public sealed class Camera2dDragable : Component;
