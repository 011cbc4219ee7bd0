namespace Nebrix;

/// <summary>
/// The sky-box material's eighteen face properties: three sets of six, each set in the slot order Front, Back, Left,
/// Right, Up, Down of the arrays that feed it.
/// </summary>
public static class SkyBoxFaces
{
    /// <summary>The sky-box shader that takes these properties.</summary>
    public const string ShaderName = "Nebrix/SpaceBox3Level";

    public const int Count = 6;

    public static readonly int[] Sky = Ids("_FrontSky", "_BackSky", "_LeftSky", "_RightSky", "_UpSky", "_DownSky");

    public static readonly int[] Nebula = Ids(
        "_FrontNebula", "_BackNebula", "_LeftNebula", "_RightNebula", "_UpNebula", "_DownNebula");

    // "_DownNStarfield" is what the shader takes; it must keep this spelling.
    public static readonly int[] Starfield = Ids(
        "_FrontStarfield", "_BackStarfield", "_LeftStarfield", "_RightStarfield", "_UpStarfield", "_DownNStarfield");

    private static int[] Ids(params string[] names) => [.. names.Select(Shader.PropertyId)];
}
