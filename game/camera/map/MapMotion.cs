using System.Collections;

namespace Game.QZCamera;

/// <summary>What the glide, the spring-back and the position tween need of a camera that pans over a map.</summary>
internal interface IMapPanner
{
    Camera? Camera { get; }

    Transform Transform { get; }

    /// <summary>The local position on the map's two axes.</summary>
    Vector2 MapPosition { get; set; }

    /// <summary>Left, top, right and bottom, without the overshoot band.</summary>
    Vector4 Limit { get; }

    float GlideDecay { get; }

    /// <summary>The share of the overshoot taken back in each fixed step.</summary>
    float SpringBackShare { get; }

    /// <returns>False when the end of the overshoot band held it back.</returns>
    bool Move(float offsetX, float offsetY);
}

/// <summary>The routines that the map cameras share. Each ends when its camera loses its camera component.</summary>
internal static class MapMotion
{
    /// <summary>The spring-back stops this near to the limits.</summary>
    private const float RestingOvershoot = 0.1f;

    /// <param name="limits">Left, top, right and bottom.</param>
    public static Vector2 Within(Vector4 limits, Vector2 point) =>
        new(Maths.Clamp(point.X, limits.X, limits.Z), Maths.Clamp(point.Y, limits.W, limits.Y));

    /// <summary>Goes on moving by a shrinking offset until it is under a pixel or the band holds it back.</summary>
    public static IEnumerator Glide(IMapPanner map, Vector2 offset)
    {
        while (map.Camera.Exists())
        {
            offset = new Vector2(MathF.Abs(offset.X) < 1 ? 0 : offset.X, MathF.Abs(offset.Y) < 1 ? 0 : offset.Y);
            if (offset == Vector2.Zero)
                yield break;
            offset *= map.GlideDecay;
            if (!map.Move(offset.X, offset.Y))
                yield break;
            yield return Wait.FixedStep;
        }
    }

    public static IEnumerator SpringBack(IMapPanner map)
    {
        while (map.Camera.Exists())
        {
            Vector2 overshoot = map.MapPosition - Within(map.Limit, map.MapPosition);
            if (MathF.Abs(overshoot.X) < RestingOvershoot && MathF.Abs(overshoot.Y) < RestingOvershoot)
                yield break;
            map.MapPosition -= overshoot * map.SpringBackShare;
            yield return Wait.FixedStep;
        }
    }

    /// <summary>Pans through <see cref="IMapPanner.Move"/>, so that the limits and the locks apply.</summary>
    public static IEnumerator PanTo(IMapPanner map, Vector3 pos, float duration)
    {
        Vector2 velocity = (pos - map.Transform.LocalPosition).XY / duration;
        for (float left = duration; left > 0 && Vector3.DistanceSquared(map.Transform.LocalPosition, pos) >= 1e-10f;)
        {
            float step = MathF.Min(Clock.Delta, left);
            left -= step;
            map.Move(-velocity.X * step, -velocity.Y * step);
            yield return null;
        }
    }

    /// <summary>Changes the orthographic size, not the field of view.</summary>
    public static IEnumerator SizeTo(Camera camera, float size, float duration)
    {
        float rate = (size - camera.OrthographicSize) / duration;
        for (float left = duration; left > 0 && camera.OrthographicSize != size;)
        {
            float step = MathF.Min(Clock.Delta, left);
            left -= step;
            camera.OrthographicSize += rate * step;
            yield return null;
        }
        camera.OrthographicSize = size;
    }
}
