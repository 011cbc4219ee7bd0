using Scripting;

[assembly: Bind(typeof(ParticleMove), "Play", "target", "delayTime", "moveTimeRate", "addSpeedRate")]
[assembly: Bind(typeof(LinePos), "ResetLinePos", "trans")]
[assembly: Bind(typeof(StarLine), "lines")]
