using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Numbers are held in the vector; the reference is a texture or an array of floats.</summary>
internal readonly record struct PropertyValue(Vector4 Vector, object? Reference = null);

/// <summary>
/// Values for a shader's uniforms, by name or by <see cref="Shader.PropertyId"/>. What is not set reads as zero.
/// </summary>
public sealed class PropertySet
{
    private readonly Dictionary<int, PropertyValue> _values = [];

    public bool IsEmpty => _values.Count == 0;

    /// <summary>Grows with every change.</summary>
    internal int Version { get; private set; }

    public void Clear()
    {
        _values.Clear();
        Version++;
    }

    /// <summary>Drops its own values for copies of the other's. Arrays of the same length are copied into.</summary>
    public void CopyFrom(PropertySet other)
    {
        if (other == this)
            return;
        foreach (int id in _values.Keys)
        {
            if (!other._values.ContainsKey(id))
                _values.Remove(id);
        }
        foreach ((int id, PropertyValue value) in other._values)
        {
            if (value.Reference is not float[] array)
                _values[id] = value;
            else if (_values.GetValueOrDefault(id).Reference is float[] kept && kept.Length == array.Length)
                array.CopyTo(kept, 0);
            else
                _values[id] = new PropertyValue(default, array.Clone());
        }
        Version++;
    }

    public bool Has(int id) => _values.ContainsKey(id);

    public float GetFloat(int id) => GetVector(id).X;
    public Color GetColor(int id) => (Color)GetVector(id);
    public Vector4 GetVector(int id) => _values.GetValueOrDefault(id).Vector;
    public Texture? GetTexture(int id) => (_values.GetValueOrDefault(id).Reference as Texture).OrNull();
    public ReadOnlySpan<float> GetFloatArray(int id) => _values.GetValueOrDefault(id).Reference as float[];

    public void SetFloat(int id, float value) => SetVector(id, new Vector4(value, 0, 0, 0));
    public void SetColor(int id, Color value) => SetVector(id, (Vector4)value);
    public void SetVector(int id, Vector4 value) => Set(id, new PropertyValue(value));
    public void SetTexture(int id, Texture? value) => Set(id, new PropertyValue(default, value));

    public void SetMatrix(int id, in Matrix4x4 value) =>
        SetFloatArray(id, MemoryMarshal.Cast<Matrix4x4, float>(new ReadOnlySpan<Matrix4x4>(in value)));

    public void SetVectorArray(int id, ReadOnlySpan<Vector4> values) =>
        SetFloatArray(id, MemoryMarshal.Cast<Vector4, float>(values));

    public void SetFloatArray(int id, ReadOnlySpan<float> values)
    {
        float[] array = _values.GetValueOrDefault(id).Reference is float[] kept && kept.Length == values.Length
            ? kept
            : new float[values.Length];
        values.CopyTo(array);
        Set(id, new PropertyValue(default, array));
    }

    public float GetFloat(string name) => GetFloat(PropertyIds.Of(name));
    public Color GetColor(string name) => GetColor(PropertyIds.Of(name));
    public Vector4 GetVector(string name) => GetVector(PropertyIds.Of(name));
    public Texture? GetTexture(string name) => GetTexture(PropertyIds.Of(name));

    public void SetFloat(string name, float value) => SetFloat(PropertyIds.Of(name), value);
    public void SetColor(string name, Color value) => SetColor(PropertyIds.Of(name), value);
    public void SetVector(string name, Vector4 value) => SetVector(PropertyIds.Of(name), value);
    public void SetTexture(string name, Texture? value) => SetTexture(PropertyIds.Of(name), value);

    internal bool TryGet(int id, out PropertyValue value) => _values.TryGetValue(id, out value);

    internal void Set(int id, PropertyValue value)
    {
        _values[id] = value;
        Version++;
    }
}
