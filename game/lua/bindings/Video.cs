using Game.Media;
using Scripting;

[assembly: Bind(typeof(VideoPlayer), Except = ["PrepareSeek"])]
[assembly: Bind(typeof(VideoEvent))]
[assembly: Bind(typeof(VideoPanel))]
[assembly: Bind(typeof(VideoScaling))]
[assembly: Bind(typeof(VideoSpeaker))]

[assembly: Bind(typeof(UIMediaPlayer))]
