using Game.QZCamera;
using Scripting;

[assembly: Bind(typeof(AbstractCamera3D), Except = ["Move", "Zoom", "ResetCameraLimit"])]
[assembly: Bind(typeof(BaseCamera3D))]
[assembly: Bind(typeof(AbstractCamera2D), Except = ["Move", "Zoom", "ZoomMove"])]
[assembly: Bind(typeof(BaseCamera2D))]
[assembly: Bind(typeof(Camera2DEvent))]
