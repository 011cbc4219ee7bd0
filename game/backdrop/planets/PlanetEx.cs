namespace Nebrix;

/// <summary>
/// A planet whose ring is drawn by the second ring shader. Its materials outlive it, and its atmosphere switch is
/// a flag of its own that leaves the planet material alone.
/// </summary>
public class PlanetEx : Planet
{
    /// <summary>The ring's size is kept at this many times what <see cref="RingSize"/> reports.</summary>
    private const float RingScale = 50;

    private static readonly int BaseColoRingId = Shader.PropertyId("_BaseColoRing");
    private static readonly int Color1Id = Shader.PropertyId("_Color1");

    /// <summary>Its own atmosphere switch, which leaves the planet material alone.</summary>
    public bool enableAtm;

    public override bool EnableAtm
    {
        get => enableAtm;
        set => enableAtm = value;
    }

    public override Color RingColor
    {
        get => ReadColor(ringMat, BaseColoRingId);
        set => Write(ringMat, BaseColoRingId, value);
    }

    public Color MoreRingColor
    {
        get => ReadColor(ringMat, Color1Id);
        set => Write(ringMat, Color1Id, value);
    }

    public override float RingSize
    {
        get => ringSize / RingScale;
        set
        {
            if (value == RingSize)
                return;
            ringSize = value * RingScale;
            ScaleRing(ringSize);
        }
    }

    protected override void OnDestroy()
    {
    }
}
