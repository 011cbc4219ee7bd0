namespace Game.Tests;

/// <summary>The backdrop's shaders, read from the sample's content.</summary>
internal static class BackdropShaders
{
    public static Shader Load(string file) => Shader.Parse(
        File.ReadAllText(Repository.PathOf($"content/assets/Shader/Nebrix/{file}.shader")), $"{file}.shader");

    public static Material Material(string file) => new(Load(file));
}
