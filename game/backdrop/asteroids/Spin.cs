namespace Nebrix;

/// <summary>The spin that asteroid fields and free-standing rock groups share.</summary>
internal static class Spin
{
    /// <summary>
    /// Turns the group and then each direct child about its own axes. Speeds belong to child indices and are drawn
    /// the first time an index needs one.
    /// </summary>
    public static void Step(
        Transform group, bool turnGroup, Vector3 groupSpeed, bool turnChildren, Dictionary<int, Vector3> speeds,
        Func<Vector3> draw)
    {
        float delta = Clock.Delta;
        if (turnGroup)
            group.Rotate(groupSpeed * delta);
        if (!turnChildren)
            return;
        for (int i = 0; i < group.ChildCount; i++)
        {
            if (!speeds.TryGetValue(i, out Vector3 speed))
                speeds[i] = speed = draw();
            group.GetChild(i).Rotate(speed * delta);
        }
    }

    /// <summary>A uniform draw in [min, max] for x, then y, then z.</summary>
    public static Vector3 Draw(Vector3 min, Vector3 max)
    {
        float x = SharedRandom.Range(min.X, max.X);
        float y = SharedRandom.Range(min.Y, max.Y);
        return new Vector3(x, y, SharedRandom.Range(min.Z, max.Z));
    }
}
