using Scripting;

[assembly: Bind(typeof(BaseCameraController))]
[assembly: Bind(typeof(BossComeCamera))]
// The brain finds the live one itself.
[assembly: Bind(typeof(VirtualCamera), Except = ["Live"])]
[assembly: Bind(typeof(CameraBrain))]
