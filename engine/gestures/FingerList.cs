using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Fingers in the order of their indices. The averages of an empty list are zero.</summary>
public sealed class FingerList
{
    private readonly List<Finger> _fingers = [];

    /// <summary>How many fingers it holds.</summary>
    public int Count => _fingers.Count;

    /// <summary>The finger at a place in the list, from 0; a place outside it is an error.</summary>
    public Finger this[int index] => _fingers[index];

    /// <summary>The mean of the fingers' positions, in screen pixels from the bottom left.</summary>
    public Vector2 AveragePosition => Average(static finger => finger.Position);

    /// <summary>The mean of the fingers' starting positions, in screen pixels from the bottom left.</summary>
    public Vector2 AverageStartPosition => Average(static finger => finger.StartPosition);

    /// <summary>The mean of the fingers' distances from where they began, in pixels.</summary>
    public float AverageDistanceFromStart => Average(static finger => new Vector2(finger.DistanceFromStart)).X;

    /// <summary>Whether every finger moved in this frame; true for an empty list.</summary>
    public bool AllMoving => _fingers.TrueForAll(static finger => finger.IsMoving);

    /// <summary>
    /// Whether each one's last movement is near the first one's in direction; true for fewer than two fingers. A finger
    /// that did not move in this frame, the first included, passes only with a tolerance of 1 or more.
    /// </summary>
    /// <param name="tolerance">
    /// 0 asks for the same direction, 1 allows a right angle, and 2 or more any direction; below 0, no two fingers
    /// pass.
    /// </param>
    public bool MoveInSameDirection(float tolerance)
    {
        for (int i = 1; i < Count; i++)
        {
            if (Vector2.Dot(this[0].DeltaPosition.Normalized, this[i].DeltaPosition.Normalized) < 1 - tolerance)
                return false;
        }
        return true;
    }

    /// <summary>Whether any finger passes the test.</summary>
    public bool Any(Predicate<Finger> test) => _fingers.Exists(test);

    /// <summary>The fingers, in a new list.</summary>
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
