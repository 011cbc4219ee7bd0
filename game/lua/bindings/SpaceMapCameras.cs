using Game.QZCamera;
using Scripting;

[assembly: Bind(typeof(SpaceMapCamera3D), Except = ["Move", "Zoom", "ResetCameraLimit", "RotateSelf", "RotateByTagget",
    "SpaceMove"])]
