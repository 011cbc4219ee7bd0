using Game.Extended;
using Scripting;

[assembly: Bind(typeof(TouchGesture))]
[assembly: Bind(typeof(UITapGesture))]

[assembly: Bind(typeof(Finger))]
[assembly: Extend(typeof(ExtendedTouch))]
[assembly: Bind(typeof(FingerList), Except = ["Any", "GetEnumerator"], NoNew = true)]
[assembly: Bind(typeof(Gesture), ReadOnly = ["Position", "StartPosition"], NoNew = true)]
[assembly: Bind(typeof(ContinuousGesture))]
[assembly: Bind(typeof(TapGesture))]
[assembly: Bind(typeof(DragGesture))]
[assembly: Bind(typeof(SwipeGesture))]
[assembly: Bind(typeof(PinchGesture))]
[assembly: Bind(typeof(TwistGesture))]
[assembly: Bind(typeof(PickHit), "SceneObject", "Point", "Distance", ReadOnly = ["SceneObject", "Point", "Distance"])]
[assembly: Bind(typeof(FingerPhase))]
[assembly: Bind(typeof(GesturePhase))]
[assembly: Bind(typeof(GestureState))]
[assembly: Bind(typeof(SwipeDirection))]
