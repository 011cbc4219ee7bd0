namespace Engine;

/// <summary>What a rotation tween makes of its Euler angles.</summary>
public enum RotateMode
{
    /// <summary>Each angle goes the shortest way.</summary>
    Fast,

    /// <summary>The angles count as written: 720 is two whole turns.</summary>
    FastBeyond360,

    /// <summary>The angles are added about the world's axes.</summary>
    WorldAxisAdd,

    /// <summary>The angles are added about the object's own axes.</summary>
    LocalAxisAdd,
}
