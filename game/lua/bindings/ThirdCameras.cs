using Scripting;

[assembly: Bind(typeof(ThirdCamera), "SetStartAngle", "ResetEuler", "SetRotateParams", "UpdateInput",
    "LookAtTargetInX", "ResetTargetX", "ResetTweener", "LookAt", "LookAtEx", "InitBloom", "SetBloomValue",
    "DoResetBloomValue", "DoMoveToOffset", "DoMoveToOffsetEx", "SetLocalOffset", "SetShipCameraActive",
    "SetShipCameraFOV", "IsPointInCamera", "OnBackDefaultCamera", "SetDefaultDistance", "SetBackTime",
    "SetOpenRotate", "ResetRotation", "SetJumpState", "SetStopFollow", "OnBakeCamera", "OnResetCamera",
    "OnPinchCall", "OnBackCameraCall", "OnRotateStartCall", "OnRotateEndCall", "target", "LocalOffset",
    "OffsetSpeed", "AllowOverUI", "AllowZoom", "Distance", "MinDistance", "MaxDistance", "ZoomSpeed", "AllowXAxis",
    "TargetAngleX", "MinAngleX", "MaxAngleX", "XAxisSpeed", "AllowYAxis", "TargetAngleY", "MinAngleY", "MaxAngleY",
    "YAxisSpeed", "ResetNeedTime", "Instance", "initFinish", "steeringMultiple", "CameraRect", "CachedTransform",
    "ZoomComplete")]
