using Scripting;

[assembly: Bind(typeof(ShipModelCamera), "UpdateInput", "OnSetCaster", "OnOpenRotate", "GetSrcAngleX",
    "OnResetCamera", "OnRotateStartCall", "OnRotateEndCall", "OnRotateUpdateCall", "AllowOverUI", "OpenRotate",
    "CasterName", "RayCaster", "AllowXAxis", "TargetAngleX", "MinAngleX", "MaxAngleX", "XAxisSpeed", "XStopSpeed",
    "ResetNeedTime", "Instance", "CachedTransform")]
[assembly: Bind(typeof(ShakeCamera), "DoShake", "StopShake", "CachedTransform")]
[assembly: Bind(typeof(FollowBillboard), "FollowTarget", "SetHUDHeight", "Target", "UICamera", "CachedTransform")]
