using Scripting;

[assembly: Bind(typeof(WHexagonalSort), "Init", "SetTargetCamera", "CreateMap", "ResetMap", "Clear", "RefreshBlocks",
    "SetPosType", "GetPos", "GetWorldPos", "SetCallBack", "SetPressDistance", "SetMaskLayer", "SetClickLock",
    "MoveToIndex", "Lerp", "row", "eage", "go", "mMesh", "mMaterials", "useInstancing", "instanceLayer", "mCamera")]
