using System.Reflection;

namespace Game.Sdk;

/// <summary>The identities that the project file gives to this build.</summary>
internal static class BuildSettings
{
    public static string Get(string name) => typeof(BuildSettings).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Single(setting => setting.Key == name).Value!;
}
