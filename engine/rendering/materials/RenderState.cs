namespace Engine;

/// <summary>Named places in the order of drawing; any number from 0 to <see cref="Last"/> will do.</summary>
public static class RenderQueues
{
    public const int Background = 1000;
    public const int Opaque = 2000;

    /// <summary>Queues above this are drawn after all the others, from back to front.</summary>
    public const int LastOpaque = 2500;

    public const int Transparent = 3000;
    public const int Overlay = 4000;
    public const int Last = 5000;
}

internal enum BlendMode
{
    Off,
    Alpha,
    Premultiplied,
    Additive,
    Multiply,
}

internal enum CullMode
{
    Back,
    Front,
    Off,
}

internal enum DepthMode
{
    /// <summary>Hidden by what is nearer, and hides what is farther.</summary>
    On,

    /// <summary>Hidden by what is nearer, but hides nothing.</summary>
    Test,

    Off,
}

internal readonly record struct RenderState(BlendMode Blend, CullMode Cull, DepthMode Depth);
