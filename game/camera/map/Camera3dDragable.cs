namespace Game.QZCamera;

/// <summary>Marks an object as one that can be dragged under a <see cref="BaseCamera3D"/>.</summary>
public sealed class Camera3dDragable : Component;
