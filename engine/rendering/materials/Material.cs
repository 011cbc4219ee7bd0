namespace Engine;

/// <summary>
/// A shader with values for its properties. A property that is not set has the shader's default; one that the
/// shader lacks is kept for a later shader, and reads as zero until set.
/// </summary>
public sealed partial class Material : Asset
{
    private readonly HashSet<string> _keywords = [];
    private Shader _shader;
    private int? _queue;

    public Material(Shader shader)
    {
        ArgumentNullException.ThrowIfNull(shader);
        (_shader, Name) = (shader, shader.Name);
    }

    /// <summary>What sprites, lines and trails are drawn with unless they have another material.</summary>
    public static Material DefaultSprite => Shared(ref field, Shader.SpriteName);

    internal static Material Error => Shared(ref field, Shader.ErrorName);

    internal static Material PlainCopy => Shared(ref field, "Engine/Copy");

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
    /// Lower queues are drawn first; see <see cref="RenderQueues"/>. Setting -1 goes back to the shader's.
    /// </summary>
    public int RenderQueue
    {
        get => _queue ?? _shader.RenderQueue;
        set => _queue = value < 0 ? null : Math.Min(value, RenderQueues.Last);
    }

    /// <summary>
    /// Whether batches of many poses with it go to the graphics context in one draw call; see
    /// <see cref="MeshDrawing.DrawInstanced(Mesh, int, Material?, List{Matrix4x4}, int, PropertySet?, int, Camera?)"/>.
    /// </summary>
    public bool EnableInstancing { get; set; }

    /// <summary>The first colour property that the shader declares.</summary>
    public int MainColorId => _shader.Source.MainColor;

    /// <summary>The first texture property that the shader declares.</summary>
    public int MainTextureId => _shader.Source.MainTexture;

    public Color Color
    {
        get => GetColor(MainColorId);
        set => SetColor(MainColorId, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(MainTextureId);
        set => SetTexture(MainTextureId, value);
    }

    public Vector2 MainTextureOffset
    {
        get => GetTextureOffset(MainTextureId);
        set => SetTextureOffset(MainTextureId, value);
    }

    public Vector2 MainTextureScale
    {
        get => GetTextureScale(MainTextureId);
        set => SetTextureScale(MainTextureId, value);
    }

    internal PropertySet Values { get; } = new();

    internal int Variant { get; private set; }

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

    public bool IsKeywordEnabled(string keyword) => _keywords.Contains(keyword);

    public void EnableKeyword(string keyword)
    {
        if (_keywords.Add(keyword))
            Variant = _shader.VariantOf(_keywords);
    }

    public void DisableKeyword(string keyword)
    {
        if (_keywords.Remove(keyword))
            Variant = _shader.VariantOf(_keywords);
    }

    /// <summary>Whether the shader declares it.</summary>
    public bool HasProperty(int id) => _shader.Source.Defaults.Has(id);

    public float GetFloat(int id) => Holder(id).GetFloat(id);
    public int GetInt(int id) => (int)GetFloat(id);
    public Color GetColor(int id) => Holder(id).GetColor(id);
    public Vector4 GetVector(int id) => Holder(id).GetVector(id);
    public Texture? GetTexture(int id) => Values.GetTexture(id);
    public ReadOnlySpan<float> GetFloatArray(int id) => Values.GetFloatArray(id);
    public Vector2 GetTextureScale(int id) => Placement(id).AsVector2();
    public Vector2 GetTextureOffset(int id) => Placement(id) is var placement ? new(placement.Z, placement.W) : default;

    public void SetFloat(int id, float value) => Values.SetFloat(id, value);
    public void SetInt(int id, int value) => Values.SetFloat(id, value);
    public void SetColor(int id, Color value) => Values.SetColor(id, value);
    public void SetVector(int id, Vector4 value) => Values.SetVector(id, value);
    public void SetTexture(int id, Texture? value) => Values.SetTexture(id, value);
    public void SetMatrix(int id, in Matrix4x4 value) => Values.SetMatrix(id, value);
    public void SetFloatArray(int id, ReadOnlySpan<float> values) => Values.SetFloatArray(id, values);

    public void SetTextureScale(int id, Vector2 scale) =>
        SetVector(PropertyIds.PlacementOf(id), Placement(id) with { X = scale.X, Y = scale.Y });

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
