namespace Engine;

/// <summary>What glossy surfaces mirror. Scripts pass these numbers.</summary>
public enum DefaultReflectionMode
{
    /// <summary>
    /// The sky, whose shader alone knows its colours: it mirrors <see cref="Lighting.AmbientColor"/>.
    /// </summary>
    Skybox,

    /// <summary><see cref="Lighting.CustomReflection"/>, or the sky while there is none.</summary>
    Custom,
}

public static partial class Lighting
{
    private static readonly int ReflectionModeId = PropertyIds.Of("uReflectionMode");
    private static readonly int ReflectionMapId = PropertyIds.Of("uReflectionMap");

    public static DefaultReflectionMode DefaultReflectionMode
    {
        get;
        set => field = Enum.IsDefined(value) ? value : throw new ArgumentException($"{value} is no reflection mode.");
    }

    /// <summary>
    /// What glossy surfaces mirror once UtilTool.SetLightingReflectionMode(1) asks for it: all directions round the
    /// scene, longitude across from the back through the forward z axis, latitude up from straight down. Nil unless
    /// set, for the whole run (a restart of the scripts keeps what was set); nil, or one destroyed later, mirrors the
    /// sky.
    /// </summary>
    public static Texture? CustomReflection
    {
        get => field.OrNull();
        set;
    }

    private static void PublishReflection()
    {
        bool custom = DefaultReflectionMode == DefaultReflectionMode.Custom && CustomReflection is not null;
        Shader.Globals.SetFloat(ReflectionModeId, custom ? 1 : 0);
        Shader.Globals.SetTexture(ReflectionMapId, custom ? CustomReflection : Texture.Black);
    }
}
