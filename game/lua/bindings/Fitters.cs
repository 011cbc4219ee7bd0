using Scripting;

[assembly: Bind(typeof(UISortEffect), "CacheParticleScale", "ResetParticleScale", "RestoreParticleScale",
    "sortOrder", "isResetScale", "rootCanvas")]
