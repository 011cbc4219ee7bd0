using Scripting;

[assembly: Bind(typeof(BaseCameraController))]
[assembly: Bind(typeof(BossComeCamera))]
[assembly: Bind(typeof(VirtualCamera))]
[assembly: Bind(typeof(CameraBrain))]
