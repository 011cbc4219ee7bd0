namespace Core;

/// <summary>A material for the scripts, with every colour and vector as separate numbers.</summary>
public static class ExtendedMaterial
{
    /// <summary>
    /// Sets a colour property, named as in the shader, from red, green, blue and alpha (0 to 1). A name the shader
    /// lacks is kept and does nothing.
    /// </summary>
    public static void SetColorEx(this Material target, string name, float r, float g, float b, float a) =>
        target.SetColor(name, new Color(r, g, b, a));

    /// <summary>
    /// Sets a colour property by its Shader.PropertyId number, from red, green, blue and alpha (0 to 1). Any number is
    /// taken: one that Shader.PropertyId never gave names a property no shader has, kept and read back as set.
    /// </summary>
    public static void SetColorEx(this Material target, int name, float r, float g, float b, float a) =>
        target.SetColor(name, new Color(r, g, b, a));

    /// <summary>Sets a vector property, named as in the shader, from four numbers.</summary>
    public static void SetVectorEx(this Material target, string name, float x, float y, float z, float w) =>
        target.SetVector(name, new Vector4(x, y, z, w));

    /// <summary>
    /// Sets a vector property by its Shader.PropertyId number, from four numbers. Any number is taken: one that
    /// Shader.PropertyId never gave names a property no shader has, kept and read back as set.
    /// </summary>
    public static void SetVectorEx(this Material target, int name, float x, float y, float z, float w) =>
        target.SetVector(name, new Vector4(x, y, z, w));

    /// <summary>Sets where a texture property's picture starts, as a fraction of the picture.</summary>
    public static void SetTextureOffsetEx(this Material target, string name, float x, float y) =>
        target.SetTextureOffset(name, new Vector2(x, y));

    /// <summary>
    /// Sets where a texture property's picture starts, as a fraction of the picture (1 is one whole picture), by its
    /// Shader.PropertyId number; the tiling is kept. A number that Shader.PropertyId never gave, such as 0, is an
    /// error.
    /// </summary>
    public static void SetTextureOffsetEx(this Material target, int name, float x, float y) =>
        target.SetTextureOffset(name, new Vector2(x, y));

    /// <summary>Sets how many times a texture property's picture repeats across the surface.</summary>
    public static void SetTextureScaleEx(this Material target, string name, float x, float y) =>
        target.SetTextureScale(name, new Vector2(x, y));

    /// <summary>
    /// Sets how many times a texture property's picture repeats across the surface, by its Shader.PropertyId number;
    /// the offset is kept. A number that Shader.PropertyId never gave, such as 0, is an error.
    /// </summary>
    public static void SetTextureScaleEx(this Material target, int name, float x, float y) =>
        target.SetTextureScale(name, new Vector2(x, y));

    /// <summary>
    /// Tweens the shader's main colour to red, green, blue and alpha (0 to 1) in duration seconds; a part beyond 0 to
    /// 1 is kept as given. A duration of 0 or less ends it at its first step.
    /// </summary>
    public static Tween DOColorEx(
        this Material target, float rEnd, float gEnd, float bEnd, float aEnd, float duration) =>
        target.DOColorEx(rEnd, gEnd, bEnd, aEnd, target.MainColorId, duration);

    /// <summary>
    /// Tweens the named colour property to red, green, blue and alpha (0 to 1) in duration seconds; a part beyond 0
    /// to 1 is kept as given. A name the shader lacks is tweened from zero and draws nothing. A duration of 0 or less
    /// ends it at its first step.
    /// </summary>
    public static Tween DOColorEx(
        this Material target, float rEnd, float gEnd, float bEnd, float aEnd, string property, float duration) =>
        target.DOColorEx(rEnd, gEnd, bEnd, aEnd, Shader.PropertyId(property), duration);

    /// <summary>
    /// Tweens a colour property, by its Shader.PropertyId number, as the form by name does. A duration of 0 or less
    /// ends it at its first step.
    /// </summary>
    public static Tween DOColorEx(
        this Material target, float rEnd, float gEnd, float bEnd, float aEnd, int propertyID, float duration) =>
        target.DOVectorEx(rEnd, gEnd, bEnd, aEnd, propertyID, duration);

    /// <summary>
    /// Tweens the main colour towards red, green, blue and alpha (0 to 1) in duration seconds, adding bit by bit the
    /// way from the colour it had when the tween was made, so that several combine on one material: their ways add
    /// up, and nothing is clamped. A duration of 0 or less ends it at its first step.
    /// </summary>
    public static Tween DOBlendableColorEx(
        this Material target, float rEnd, float gEnd, float bEnd, float aEnd, float duration) =>
        target.DOBlendableColorEx(rEnd, gEnd, bEnd, aEnd, target.MainColorId, duration);

    /// <summary>
    /// Tweens the named colour property towards red, green, blue and alpha (0 to 1) in duration seconds, adding bit by
    /// bit the way from the colour it had when the tween was made, so that several combine: their ways add up, and
    /// nothing is clamped. A duration of 0 or less ends it at its first step.
    /// </summary>
    public static Tween DOBlendableColorEx(
        this Material target, float rEnd, float gEnd, float bEnd, float aEnd, string property, float duration) =>
        target.DOBlendableColorEx(rEnd, gEnd, bEnd, aEnd, Shader.PropertyId(property), duration);

    /// <summary>
    /// Tweens a colour property, by its Shader.PropertyId number, as the form by name does. A duration of 0 or less
    /// ends it at its first step.
    /// </summary>
    public static Tween DOBlendableColorEx(
        this Material target, float rEnd, float gEnd, float bEnd, float aEnd, int propertyID, float duration) =>
        Tween.BlendTo(
            target, () => target.GetColor(propertyID), value => target.SetColor(propertyID, value),
            new Color(rEnd, gEnd, bEnd, aEnd), duration);

    /// <summary>
    /// Tweens where the main texture's picture starts to (xEnd, yEnd), as fractions of it, in duration seconds. A
    /// duration of 0 or less ends it at its first step.
    /// </summary>
    public static Tween DOOffsetEx(this Material target, float xEnd, float yEnd, float duration) =>
        TweenOffset(target, target.MainTextureId, new Vector2(xEnd, yEnd), duration);

    /// <summary>
    /// Tweens the named texture property's offset in duration seconds. A duration of 0 or less ends it at its first
    /// step.
    /// </summary>
    public static Tween DOOffsetEx(this Material target, float xEnd, float yEnd, string property, float duration) =>
        TweenOffset(target, Shader.PropertyId(property), new Vector2(xEnd, yEnd), duration);

    /// <summary>
    /// Tweens how many times the main texture's picture repeats, to xEnd across and yEnd up, in duration seconds. A
    /// duration of 0 or less ends it at its first step.
    /// </summary>
    public static Tween DOTilingEx(this Material target, float xEnd, float yEnd, float duration) =>
        TweenScale(target, target.MainTextureId, new Vector2(xEnd, yEnd), duration);

    /// <summary>
    /// Tweens the named texture property's tiling in duration seconds. A duration of 0 or less ends it at its first
    /// step.
    /// </summary>
    public static Tween DOTilingEx(this Material target, float xEnd, float yEnd, string property, float duration) =>
        TweenScale(target, Shader.PropertyId(property), new Vector2(xEnd, yEnd), duration);

    /// <summary>
    /// Tweens the named vector property in duration seconds. A duration of 0 or less ends it at its first step.
    /// </summary>
    public static Tween DOVectorEx(
        this Material target, float xEnd, float yEnd, float zEnd, float wEnd, string property, float duration) =>
        target.DOVectorEx(xEnd, yEnd, zEnd, wEnd, Shader.PropertyId(property), duration);

    /// <summary>
    /// Tweens a vector property, by its Shader.PropertyId number, in duration seconds. A duration of 0 or less ends it
    /// at its first step.
    /// </summary>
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
