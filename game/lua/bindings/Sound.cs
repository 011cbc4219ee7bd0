using Scripting;

[assembly: Bind(typeof(AudioClip), "Channels", "SampleRate", "Length", NoNew = true)]
[assembly: Bind(typeof(AudioListener))]
[assembly: Bind(typeof(Mixer), "Volume")]
[assembly: Bind(typeof(SoundInstance), "IsValid", "IsPlaying", "Start", "Stop", "SetPaused", "SetVolume", "SetPitch")]
[assembly: Bind(typeof(SoundInstance), "SetLooping", "SetPosition", "Release")]
[assembly: Bind(typeof(Sounds), "CreateForClip")]
[assembly: Bind(typeof(StopMode))]

[assembly: Bind(typeof(AudioManager))]
[assembly: Bind(typeof(FPSManager))]
