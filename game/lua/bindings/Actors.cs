using Pelma.Game;
using Scripting;

[assembly: Bind(typeof(ParticleSystem), "SimulationSpeed", "ParticleCount", ReadOnly = ["ParticleCount"])]
[assembly: Bind(typeof(Animator), "Play", "SetInteger", "GetInteger", "Speed", "StringToHash", "IsInTransition",
    "GetCurrentAnimatorStateInfo", "HasState")]
[assembly: Bind(typeof(AnimatorStateInfo), Fields = ["FullPathHash", "ShortNameHash", "NormalizedTime", "Length"])]
[assembly: Bind(typeof(ActorBase), "Play", "Replay", "SetInteger", "Stop", "SetSpeed", "IsPlaying", "AnimHash",
    "mAnimator", "condition", "AnimtionEvent", "OnStateEnterCallback", "OnStateLeaveCallback",
    ReadOnly = ["IsPlaying", "AnimHash"])]
[assembly: Bind(typeof(ActorBase.OnStateMachineChange))]
[assembly: Bind(typeof(FrameEvent), "New", "AddFrameEvent", "RemoveAt", "RemoveAlEvent", "Dispose",
    "OnFrameEventCallback", "FrameEventList")]
[assembly: Bind(typeof(FrameData), Fields = ["execTime", "execType", "args"])]
[assembly: Bind(typeof(EffectBase), "Play", "SetSpeed", "LifeTime", "mOnPlayEndCallback")]
[assembly: Bind(typeof(SpaceObjBase), "Init", "GetFarSceneObj", "GetNearSceneObj", "SetPosWithTarget", "DoFade/5",
    "DoLightAwake", "DoLightDisappear", "TurnOffLight", "GetNearestPlanetTrans", "IsOnRightSide", "SetActiveObjs",
    "maxActPerFrame", "forwardObjName")]
[assembly: Bind(typeof(SpaceShip), "Rotation", "RotationEx", "StopRotation", "ResetRotation", "ShipAvatar",
    "MaxRollAngle", "RollSmooth", "EulerSmooth", "MaxRollSpeed")]
[assembly: Bind(typeof(MaterialHelper), "Material", "Materials")]
[assembly: Bind(typeof(Pelma.Move.MoveParent), "New", "Dispose", "SetSpeed", "StopMove", "MoveTo", "MoveToEx",
    "MovePath", "OnMoveStepCallback", "OnMoveCompleteCall", "transform", "targetPos", "OnMoveBegin", "OnMoveEnded",
    "Delay", "Time")]

[assembly: Bind(typeof(PlayableDirector), Except = ["Tracks"])]
[assembly: Bind(typeof(PlayState))]
[assembly: Bind(typeof(DirectorWrapMode))]
