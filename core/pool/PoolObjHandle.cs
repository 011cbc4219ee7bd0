using System.Runtime.CompilerServices;

namespace Core.Pool;

/// <summary>A reference to a pooled object that tests true only while the object is still in the same use.</summary>
public struct PoolObjHandle<T> : IEquatable<PoolObjHandle<T>> where T : PooledClassObject
{
    private uint _handleSeq;
    private T? _handleObj;

    public PoolObjHandle(T? obj)
    {
        if (obj is { usingSeq: not 0 })
            (_handleSeq, _handleObj) = (obj.usingSeq, obj);
    }

    /// <summary>The object, whether or not the handle is still valid.</summary>
    public readonly T? handle => _handleObj;

    public static implicit operator bool(PoolObjHandle<T> value) => value._handleObj?.usingSeq == value._handleSeq;

    public static implicit operator T?(PoolObjHandle<T> value) => value._handleObj;

    public static bool operator ==(PoolObjHandle<T> lhs, PoolObjHandle<T> rhs) => lhs.Equals(rhs);

    public static bool operator !=(PoolObjHandle<T> lhs, PoolObjHandle<T> rhs) => !lhs.Equals(rhs);

    /// <summary>Adopts the object's current use.</summary>
    public void Validate() => _handleSeq = _handleObj?.usingSeq ?? 0;

    /// <summary>Empties the handle; the object stays in use.</summary>
    public void Release() => this = default;

    public readonly bool Equals(PoolObjHandle<T> other) =>
        ReferenceEquals(_handleObj, other._handleObj) && _handleSeq == other._handleSeq;

    public override readonly bool Equals(object? obj) => obj is PoolObjHandle<T> other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(_handleSeq, RuntimeHelpers.GetHashCode(_handleObj));
}
