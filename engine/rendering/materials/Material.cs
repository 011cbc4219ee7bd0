namespace Engine;

/// <summary>
/// A shader with values for its properties. A property that is not set has the shader's default; one that the
/// shader lacks is kept for a later shader, and reads as zero until set. The forms that take a property's
/// Shader.PropertyId number take any integer, one that Shader.PropertyId never gave too, as a property no shader has;
/// only the tiling and offset forms refuse such a number with an error.
/// </summary>
public sealed partial class Material : Asset
{
    private readonly HashSet<string> _keywords = [];
    private Shader _shader;
    private int? _queue;

    /// <summary>
    /// A material of the shader, named after it, with the shader's defaults. A missing shader is an error.
    /// </summary>
    public Material(Shader shader)
    {
        ArgumentNullException.ThrowIfNull(shader);
        (_shader, Name) = (shader, shader.Name);
    }

    /// <summary>What sprites, lines and trails are drawn with unless they have another material.</summary>
    public static Material DefaultSprite => Shared(ref field, Shader.SpriteName);

    internal static Material Error => Shared(ref field, Shader.ErrorName);

    internal static Material PlainCopy => Shared(ref field, "Engine/Copy");

    /// <summary>The shader it draws with; a new one keeps the values and keywords. Nil is an error.</summary>
    public Shader Shader
    {
        get => _shader;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            (_shader, Variant) = (value, value.VariantOf(_keywords));
        }
    }

    /// <summary>
    /// Where it stands in the order of drawing: lower queues are drawn first. 1000 is the background, 2000 opaque
    /// things, 3000 transparent ones and 4000 overlays; queues above 2500 are drawn after all the lower ones, from back
    /// to front. Reads the shader's queue until one is set. A number above 5000 is taken as 5000, and -1 (any number
    /// below 0) goes back to the shader's.
    /// </summary>
    public int RenderQueue
    {
        get => _queue ?? _shader.RenderQueue;
        set => _queue = value < 0 ? null : Math.Min(value, RenderQueues.Last);
    }

    /// <summary>
    /// Whether a batch of many poses of one mesh drawn with it, such as the hexagonal map's cells, goes to the graphics
    /// context in one draw call rather than one for each pose; off unless set. It changes no picture.
    /// </summary>
    public bool EnableInstancing { get; set; }

    /// <summary>
    /// The Shader.PropertyId number of the first colour property that the shader declares, or of "_Color" when it
    /// declares none.
    /// </summary>
    public int MainColorId => _shader.Source.MainColor;

    /// <summary>
    /// The Shader.PropertyId number of the first texture property that the shader declares, or of "_MainTex" when it
    /// declares none.
    /// </summary>
    public int MainTextureId => _shader.Source.MainTexture;

    /// <summary>
    /// The shader's main colour, its first colour property (the one mainColorId names); the shader's default until set.
    /// </summary>
    public Color Color
    {
        get => GetColor(MainColorId);
        set => SetColor(MainColorId, value);
    }

    /// <summary>
    /// The texture of the shader's first texture property, nil unless set; setting nil sets none there, as for
    /// SetTexture, and a texture destroyed later reads as nil.
    /// </summary>
    public Texture? MainTexture
    {
        get => GetTexture(MainTextureId);
        set => SetTexture(MainTextureId, value);
    }

    /// <summary>Where the main texture's picture starts, as a fraction of it; (0, 0) unless set.</summary>
    public Vector2 MainTextureOffset
    {
        get => GetTextureOffset(MainTextureId);
        set => SetTextureOffset(MainTextureId, value);
    }

    /// <summary>How many times the main texture's picture repeats across the surface; (1, 1) unless set.</summary>
    public Vector2 MainTextureScale
    {
        get => GetTextureScale(MainTextureId);
        set => SetTextureScale(MainTextureId, value);
    }

    internal PropertySet Values { get; } = new();

    internal int Variant { get; private set; }

    /// <summary>
    /// A new material with the same shader, name, values, keywords, queue and instancing; the name gets no suffix.
    /// </summary>
    public Material Copy()
    {
        var copy = new Material(_shader)
        {
            Name = Name,
            _queue = _queue,
            Variant = Variant,
            EnableInstancing = EnableInstancing,
        };
        copy._keywords.UnionWith(_keywords);
        copy.Values.CopyFrom(Values);
        return copy;
    }

    /// <summary>
    /// Whether the keyword is on, choosing the shader's variant. Keywords match exactly, case included.
    /// </summary>
    public bool IsKeywordEnabled(string keyword) => _keywords.Contains(keyword);

    /// <summary>
    /// Turns a keyword on, which chooses the shader's variant that has it; one the shader lacks is kept for a later
    /// shader and changes nothing now.
    /// </summary>
    public void EnableKeyword(string keyword)
    {
        if (_keywords.Add(keyword))
            Variant = _shader.VariantOf(_keywords);
    }

    /// <summary>Turns a keyword off; one that is off changes nothing.</summary>
    public void DisableKeyword(string keyword)
    {
        if (_keywords.Remove(keyword))
            Variant = _shader.VariantOf(_keywords);
    }

    /// <summary>Whether the shader declares the property of this Shader.PropertyId number.</summary>
    public bool HasProperty(int id) => _shader.Source.Defaults.Has(id);

    /// <summary>A number property by its Shader.PropertyId number; see the form by name.</summary>
    public float GetFloat(int id) => Holder(id).GetFloat(id);

    /// <summary>
    /// A number property by its Shader.PropertyId number, with its fraction dropped; see the form by name.
    /// </summary>
    public int GetInt(int id) => (int)GetFloat(id);

    /// <summary>A colour property by its Shader.PropertyId number; see the form by name.</summary>
    public Color GetColor(int id) => Holder(id).GetColor(id);

    /// <summary>A vector property by its Shader.PropertyId number; see the form by name.</summary>
    public Vector4 GetVector(int id) => Holder(id).GetVector(id);

    /// <summary>
    /// The texture of a property by its Shader.PropertyId number; nil when none is set, or it was destroyed.
    /// </summary>
    public Texture? GetTexture(int id) => Values.GetTexture(id);

    /// <summary>An array property's numbers, empty when none is set.</summary>
    public ReadOnlySpan<float> GetFloatArray(int id) => Values.GetFloatArray(id);

    /// <summary>
    /// A texture property's tiling by its Shader.PropertyId number; (1, 1) unless set. A number that Shader.PropertyId
    /// never gave, such as 0, is an error.
    /// </summary>
    public Vector2 GetTextureScale(int id) => Placement(id).AsVector2();

    /// <summary>
    /// A texture property's offset by its Shader.PropertyId number, as a fraction of the picture; (0, 0) unless set. A
    /// number that Shader.PropertyId never gave, such as 0, is an error.
    /// </summary>
    public Vector2 GetTextureOffset(int id) => Placement(id) is var placement ? new(placement.Z, placement.W) : default;

    /// <summary>Sets a number property by its Shader.PropertyId number; see the form by name.</summary>
    public void SetFloat(int id, float value) => Values.SetFloat(id, value);

    /// <summary>Sets a number property from an integer, by number.</summary>
    public void SetInt(int id, int value) => Values.SetFloat(id, value);

    /// <summary>Sets a colour property by its Shader.PropertyId number.</summary>
    public void SetColor(int id, Color value) => Values.SetColor(id, value);

    /// <summary>Sets a vector property by its Shader.PropertyId number.</summary>
    public void SetVector(int id, Vector4 value) => Values.SetVector(id, value);

    /// <summary>Sets a texture property by number; nil clears it, as in the form by name.</summary>
    public void SetTexture(int id, Texture? value) => Values.SetTexture(id, value);

    /// <summary>Sets a matrix property by number, as sixteen numbers.</summary>
    public void SetMatrix(int id, in Matrix4x4 value) => Values.SetMatrix(id, value);

    /// <summary>
    /// Sets an array property by its Shader.PropertyId number, in place of what was set there; the numbers are copied,
    /// so later changes to the list do not count. When drawn, numbers beyond the shader's array are left out, and those
    /// it lacks are 0.
    /// </summary>
    public void SetFloatArray(int id, ReadOnlySpan<float> values) => Values.SetFloatArray(id, values);

    /// <summary>
    /// Sets how many times a texture property's picture repeats across the surface, by its Shader.PropertyId number;
    /// the offset is kept. A number that Shader.PropertyId never gave, such as 0, is an error.
    /// </summary>
    public void SetTextureScale(int id, Vector2 scale) =>
        SetVector(PropertyIds.PlacementOf(id), Placement(id) with { X = scale.X, Y = scale.Y });

    /// <summary>
    /// Sets where a texture property's picture starts, as a fraction of the picture (1 is one whole picture), by its
    /// Shader.PropertyId number; the tiling is kept. A number that Shader.PropertyId never gave, such as 0, is an
    /// error.
    /// </summary>
    public void SetTextureOffset(int id, Vector2 offset) =>
        SetVector(PropertyIds.PlacementOf(id), Placement(id) with { Z = offset.X, W = offset.Y });

    private static Material Shared(ref Material? kept, string shader) =>
        kept.Exists() && kept.Shader.Exists() ? kept : kept = StockAssets.Keep(new Material(Shader.Find(shader)!));

    private PropertySet Holder(int id) => Values.Has(id) ? Values : _shader.Source.Defaults;

    private Vector4 Placement(int texture) =>
        Values.TryGet(PropertyIds.PlacementOf(texture), out PropertyValue value)
            ? value.Vector
            : new Vector4(1, 1, 0, 0);
}
