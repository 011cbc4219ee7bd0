namespace Core;

/// <summary>A material for the scripts, with every colour and vector as separate numbers.</summary>
public static class ExtendedMaterial
{
    public static void SetColorEx(this Material target, string name, float r, float g, float b, float a) =>
        target.SetColor(name, new Color(r, g, b, a));

    public static void SetColorEx(this Material target, int name, float r, float g, float b, float a) =>
        target.SetColor(name, new Color(r, g, b, a));

    public static void SetVectorEx(this Material target, string name, float x, float y, float z, float w) =>
        target.SetVector(name, new Vector4(x, y, z, w));

    public static void SetVectorEx(this Material target, int name, float x, float y, float z, float w) =>
        target.SetVector(name, new Vector4(x, y, z, w));

    public static void SetTextureOffsetEx(this Material target, string name, float x, float y) =>
        target.SetTextureOffset(name, new Vector2(x, y));

    public static void SetTextureOffsetEx(this Material target, int name, float x, float y) =>
        target.SetTextureOffset(name, new Vector2(x, y));

    public static void SetTextureScaleEx(this Material target, string name, float x, float y) =>
        target.SetTextureScale(name, new Vector2(x, y));

    public static void SetTextureScaleEx(this Material target, int name, float x, float y) =>
        target.SetTextureScale(name, new Vector2(x, y));

    public static Tween DOColorEx(
        this Material target, float rEnd, float gEnd, float bEnd, float aEnd, float duration) =>
        target.DOColorEx(rEnd, gEnd, bEnd, aEnd, target.MainColorId, duration);

    public static Tween DOColorEx(
        this Material target, float rEnd, float gEnd, float bEnd, float aEnd, string property, float duration) =>
        target.DOColorEx(rEnd, gEnd, bEnd, aEnd, Shader.PropertyId(property), duration);

    public static Tween DOColorEx(
        this Material target, float rEnd, float gEnd, float bEnd, float aEnd, int propertyID, float duration) =>
        target.DOVectorEx(rEnd, gEnd, bEnd, aEnd, propertyID, duration);

    public static Tween DOBlendableColorEx(
        this Material target, float rEnd, float gEnd, float bEnd, float aEnd, float duration) =>
        target.DOBlendableColorEx(rEnd, gEnd, bEnd, aEnd, target.MainColorId, duration);

    public static Tween DOBlendableColorEx(
        this Material target, float rEnd, float gEnd, float bEnd, float aEnd, string property, float duration) =>
        target.DOBlendableColorEx(rEnd, gEnd, bEnd, aEnd, Shader.PropertyId(property), duration);

    public static Tween DOBlendableColorEx(
        this Material target, float rEnd, float gEnd, float bEnd, float aEnd, int propertyID, float duration) =>
        Tween.BlendTo(
            target, () => target.GetColor(propertyID), value => target.SetColor(propertyID, value),
            new Color(rEnd, gEnd, bEnd, aEnd), duration);

    public static Tween DOOffsetEx(this Material target, float xEnd, float yEnd, float duration) =>
        TweenOffset(target, target.MainTextureId, new Vector2(xEnd, yEnd), duration);

    public static Tween DOOffsetEx(this Material target, float xEnd, float yEnd, string property, float duration) =>
        TweenOffset(target, Shader.PropertyId(property), new Vector2(xEnd, yEnd), duration);

    public static Tween DOTilingEx(this Material target, float xEnd, float yEnd, float duration) =>
        TweenScale(target, target.MainTextureId, new Vector2(xEnd, yEnd), duration);

    public static Tween DOTilingEx(this Material target, float xEnd, float yEnd, string property, float duration) =>
        TweenScale(target, Shader.PropertyId(property), new Vector2(xEnd, yEnd), duration);

    public static Tween DOVectorEx(
        this Material target, float xEnd, float yEnd, float zEnd, float wEnd, string property, float duration) =>
        target.DOVectorEx(xEnd, yEnd, zEnd, wEnd, Shader.PropertyId(property), duration);

    public static Tween DOVectorEx(
        this Material target, float xEnd, float yEnd, float zEnd, float wEnd, int propertyID, float duration) =>
        Tween.To(
            target, () => target.GetVector(propertyID), value => target.SetVector(propertyID, value),
            new Vector4(xEnd, yEnd, zEnd, wEnd), duration);

    private static Tween TweenOffset(Material target, int id, Vector2 end, float duration) =>
        Tween.To(target, () => target.GetTextureOffset(id), value => target.SetTextureOffset(id, value), end, duration);

    private static Tween TweenScale(Material target, int id, Vector2 end, float duration) =>
        Tween.To(target, () => target.GetTextureScale(id), value => target.SetTextureScale(id, value), end, duration);
}
