/// <summary>The distortion material's properties.</summary>
public static class DistorShaderParamID
{
    /// <summary>
    /// EvaluateAnimation clamps the curve's value to 0 to 1 before writing it.
    /// </summary>
    public static readonly int Opacity = Shader.PropertyId("_Opacity");
    public static readonly int RefractionFactor = Shader.PropertyId("_RefractionFactor");
    public static readonly int UTileAnimFactor = Shader.PropertyId("_U_TileAnimFactor");
    public static readonly int VTileAnimFactor = Shader.PropertyId("_V_TileAnimFactor");
    public static readonly int Speed = Shader.PropertyId("_Speed");
}
