using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Fingers in the order of their indices. The averages of an empty list are zero.</summary>
public sealed class FingerList
{
    private readonly List<Finger> _fingers = [];

    public int Count => _fingers.Count;

    public Finger this[int index] => _fingers[index];

    public Vector2 AveragePosition => Average(static finger => finger.Position);

    public Vector2 AverageStartPosition => Average(static finger => finger.StartPosition);

    public float AverageDistanceFromStart => Average(static finger => new Vector2(finger.DistanceFromStart)).X;

    public bool AllMoving => _fingers.TrueForAll(static finger => finger.IsMoving);

    /// <summary>Whether each one's last movement is near the first one's.</summary>
    /// <param name="tolerance">0 asks for the same direction, and 1 allows a right angle.</param>
    public bool MoveInSameDirection(float tolerance)
    {
        for (int i = 1; i < Count; i++)
        {
            if (Vector2.Dot(this[0].DeltaPosition.Normalized, this[i].DeltaPosition.Normalized) < 1 - tolerance)
                return false;
        }
        return true;
    }

    public bool Any(Predicate<Finger> test) => _fingers.Exists(test);

    public Finger[] ToArray() => [.. _fingers];

    public ReadOnlySpan<Finger>.Enumerator GetEnumerator() =>
        ((ReadOnlySpan<Finger>)CollectionsMarshal.AsSpan(_fingers)).GetEnumerator();

    internal void Add(Finger finger) => _fingers.Add(finger);

    internal void Clear() => _fingers.Clear();

    internal void CopyFrom(FingerList other)
    {
        _fingers.Clear();
        _fingers.AddRange(other._fingers);
    }

    private Vector2 Average(Func<Finger, Vector2> measure)
    {
        Vector2 sum = Vector2.Zero;
        foreach (Finger finger in _fingers)
            sum += measure(finger);
        return sum / Math.Max(Count, 1);
    }
}
