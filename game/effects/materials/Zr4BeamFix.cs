using Core;

namespace Brantix;

/// <summary>Scrolls the texture of a line-drawn beam and tiles it to the beam's length.</summary>
[Requires(typeof(LineRenderer))]
public class Zr4BeamFix : Component
{
    private static readonly int MainTexId = Shader.PropertyId("_MainTex");

    /// <summary>Tiles a tenth of it per unit of length.</summary>
    public float beamScale = 2;

    /// <summary>How far the texture scrolls over each second of the animation.</summary>
    public float UVTime = 6;

    /// <summary>The line of its own object, found when it wakes whatever a template sets.</summary>
    public LineRenderer? lineRenderer;
    /// <summary>The distance between the line's first two points, measured every frame.</summary>
    public float beamLength;
    /// <summary>
    /// A random start of the scroll, from 0 to 5, drawn when it wakes, so that beams side by side differ.
    /// </summary>
    public float initialBeamOffset;

    /// <summary>From 0 to 1; back to exactly 0 the frame it would pass 1.</summary>
    public float animateUVTime;

    protected override void OnWake()
    {
        lineRenderer = GetComponent<LineRenderer>();
        initialBeamOffset = Random.Shared.NextSingle() * 5;
    }

    protected override void OnFrameStep()
    {
        try
        {
            _OnUpdateTick();
        }
        catch (Exception exception)
        {
            DebugLogger.Error("[Zr4BeamFix.Update]Exception={0}", exception.Message);
        }
    }

    protected virtual void _OnUpdateTick()
    {
        if (!lineRenderer.Exists())
            return;
        float t = animateUVTime + Clock.Delta;
        animateUVTime = t > 1 ? 0 : t;
        Material material = lineRenderer.Material ?? throw new InvalidOperationException("The beam has no material.");
        material.SetTextureOffset(MainTexId, new Vector2(initialBeamOffset + animateUVTime * UVTime, 0));
        if (lineRenderer.PositionCount > 1)
        {
            beamLength = Vector3.Distance(lineRenderer.GetPosition(0), lineRenderer.GetPosition(1));
            material.SetTextureScale(MainTexId, new Vector2(beamLength * (beamScale / 10), 1));
        }
    }
}
