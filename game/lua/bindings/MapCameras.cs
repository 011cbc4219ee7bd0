using Game.QZCamera;
using Scripting;

[assembly: Bind(typeof(AbstractCamera3D), Except = ["Move", "Zoom", "ResetCameraLimit"])]
[assembly: Bind(typeof(BaseCamera3D))]
