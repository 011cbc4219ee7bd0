using Core;
using Game.Lua;
using Scripting;

[assembly: Bind(typeof(Tween), Except = ["KillAll", "Text", "Ceiling"])]
[assembly: Bind(typeof(Sequence))]
[assembly: Extend(typeof(ScriptTweens))]
[assembly: Bind(typeof(Ease))]
[assembly: Bind(typeof(LoopType))]
[assembly: Bind(typeof(RotateMode))]
[assembly: Bind(typeof(AxisConstraint))]
[assembly: Bind(typeof(ScrambleMode))]

[assembly: Extend(typeof(ExtendedTransform))]

[assembly: Bind(typeof(TweenUtil), Except = ["ToVector2", "ToVector3", "ToVector4", "ToColor"])]
[assembly: Extend(typeof(ExtendedTween))]
