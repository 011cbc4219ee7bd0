using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Numbers are held in the vector; the reference is a texture or an array of floats.</summary>
internal readonly record struct PropertyValue(Vector4 Vector, object? Reference = null);

/// <summary>
/// Values for a shader's uniforms, by name or by <see cref="Shader.PropertyId"/>. What is not set reads as zero.
/// A property holds one value, which the last set of any kind replaces: a number reads back as the x of a vector
/// (x, 0, 0, 0), and a colour as the vector of its red, green, blue and alpha.
/// </summary>
public sealed class PropertySet
{
    private readonly Dictionary<int, PropertyValue> _values = [];

    /// <summary>Whether nothing is set.</summary>
    public bool IsEmpty => _values.Count == 0;

    /// <summary>Grows with every change.</summary>
    internal int Version { get; private set; }

    /// <summary>Drops every value, so that each reads as zero again.</summary>
    public void Clear()
    {
        _values.Clear();
        Version++;
    }

    /// <summary>Drops its own values and takes copies of the other's; the other is not changed.</summary>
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

    /// <summary>
    /// Whether a value is set for the property of this Shader.PropertyId number, a nil texture included; only Clear and
    /// CopyFrom unset one.
    /// </summary>
    public bool Has(int id) => _values.ContainsKey(id);

    /// <summary>A number by its Shader.PropertyId number; 0 unless set.</summary>
    public float GetFloat(int id) => GetVector(id).X;

    /// <summary>A colour by its Shader.PropertyId number; all zero unless set.</summary>
    public Color GetColor(int id) => (Color)GetVector(id);

    /// <summary>A vector by its Shader.PropertyId number; all zero unless set.</summary>
    public Vector4 GetVector(int id) => _values.GetValueOrDefault(id).Vector;

    /// <summary>
    /// The texture by its Shader.PropertyId number; nil when none is set, it was destroyed, or the property holds
    /// another kind of value.
    /// </summary>
    public Texture? GetTexture(int id) => (_values.GetValueOrDefault(id).Reference as Texture).OrNull();

    /// <summary>The numbers of an array by its Shader.PropertyId number, empty unless set.</summary>
    public ReadOnlySpan<float> GetFloatArray(int id) => _values.GetValueOrDefault(id).Reference as float[];

    /// <summary>Sets a number by its Shader.PropertyId number.</summary>
    public void SetFloat(int id, float value) => SetVector(id, new Vector4(value, 0, 0, 0));

    /// <summary>Sets a colour by its Shader.PropertyId number.</summary>
    public void SetColor(int id, Color value) => SetVector(id, (Vector4)value);

    /// <summary>Sets a vector by its Shader.PropertyId number.</summary>
    public void SetVector(int id, Vector4 value) => Set(id, new PropertyValue(value));

    /// <summary>
    /// Sets a texture by its Shader.PropertyId number; nil clears it, yet still counts as set, so that on a renderer
    /// it hides the material's texture there until Clear.
    /// </summary>
    public void SetTexture(int id, Texture? value) => Set(id, new PropertyValue(default, value));

    /// <summary>Sets a matrix, as sixteen numbers.</summary>
    public void SetMatrix(int id, in Matrix4x4 value) =>
        SetFloatArray(id, MemoryMarshal.Cast<Matrix4x4, float>(new ReadOnlySpan<Matrix4x4>(in value)));

    /// <summary>
    /// Sets an array of vectors by its Shader.PropertyId number, as four numbers each, in place of what was set there;
    /// when drawn, the shader takes as many as SetFloatArray says.
    /// </summary>
    public void SetVectorArray(int id, ReadOnlySpan<Vector4> values) =>
        SetFloatArray(id, MemoryMarshal.Cast<Vector4, float>(values));

    /// <summary>
    /// Sets an array of numbers by its Shader.PropertyId number, in place of what was set there; the numbers are
    /// copied, so later changes to the list do not count. When drawn, numbers beyond the shader's array are left out,
    /// and those it lacks are 0.
    /// </summary>
    public void SetFloatArray(int id, ReadOnlySpan<float> values)
    {
        float[] array = _values.GetValueOrDefault(id).Reference is float[] kept && kept.Length == values.Length
            ? kept
            : new float[values.Length];
        values.CopyTo(array);
        Set(id, new PropertyValue(default, array));
    }

    /// <summary>A number by the property's name; 0 unless set.</summary>
    public float GetFloat(string name) => GetFloat(PropertyIds.Of(name));

    /// <summary>A colour by the property's name; all zero unless set.</summary>
    public Color GetColor(string name) => GetColor(PropertyIds.Of(name));

    /// <summary>A vector by the property's name; all zero unless set.</summary>
    public Vector4 GetVector(string name) => GetVector(PropertyIds.Of(name));

    /// <summary>The texture by the property's name; nil as for the form by number.</summary>
    public Texture? GetTexture(string name) => GetTexture(PropertyIds.Of(name));

    /// <summary>Sets a number by the property's name.</summary>
    public void SetFloat(string name, float value) => SetFloat(PropertyIds.Of(name), value);

    /// <summary>Sets a colour by the property's name.</summary>
    public void SetColor(string name, Color value) => SetColor(PropertyIds.Of(name), value);

    /// <summary>Sets a vector by the property's name.</summary>
    public void SetVector(string name, Vector4 value) => SetVector(PropertyIds.Of(name), value);

    /// <summary>Sets a texture by the property's name; nil clears it, as in the form by number.</summary>
    public void SetTexture(string name, Texture? value) => SetTexture(PropertyIds.Of(name), value);

    internal bool TryGet(int id, out PropertyValue value) => _values.TryGetValue(id, out value);

    internal void Set(int id, PropertyValue value)
    {
        _values[id] = value;
        Version++;
    }
}
