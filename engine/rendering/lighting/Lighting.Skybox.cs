namespace Engine;

public static partial class Lighting
{
    /// <summary>
    /// What cameras that clear with <see cref="ClearMode.Skybox"/> draw all round behind everything; see
    /// docs/shaders.md for what its shader is given. It reads null once its material is destroyed.
    /// </summary>
    public static Material? Skybox
    {
        get => field.OrNull();
        set;
    }
}
