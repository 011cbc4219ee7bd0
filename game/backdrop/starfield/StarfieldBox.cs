namespace Nebrix;

/// <summary>
/// One population of stars over the six faces: how many of each size, how much of them is spread over the face
/// and how much gathered in clusters, their intensity, colours and the nebula brightness they keep to.
/// </summary>
public class StarfieldBox(SpaceBox spaceBox)
{
    public SpaceBox spaceBox = spaceBox;

    public bool enable;

    public float intensity;

    public int smallCount;

    public int mediumCount;

    public int largeCount;

    /// <summary>The share of each size spread over the whole face; the clusters share the rest.</summary>
    public float mixing;

    /// <summary>Cluster slots per face; slot 0 stands for the spread stars.</summary>
    public int clusterCount;

    /// <summary>The nebula brightness that the population keeps to: cosmos stars at most, nebula stars at least.</summary>
    public float threshold;

    /// <summary>One per face slot.</summary>
    public StarCluster[] clusterBox = [];

    /// <summary>Star colours by gradient time.</summary>
    public Gradient gradient = new();

    public bool inspectorShowProperties;

    private Starfield Owner => spaceBox.starfield!;

    public bool Enable
    {
        get => enable;
        set
        {
            if (value == enable)
                return;
            if (!value)
                Owner.Render(true);
            enable = value;
            Owner.Render(false);
        }
    }

    public float Intensity
    {
        get => intensity;
        set
        {
            if (value == intensity)
                return;
            intensity = value;
            SetIntensity();
            if (Owner.rendered)
                Owner.Render(true);
            Owner.Render(false);
        }
    }

    public int SmallCount
    {
        get => smallCount;
        set => SetCount(ref smallCount, value, 0);
    }

    public int MediumCount
    {
        get => mediumCount;
        set => SetCount(ref mediumCount, value, 1);
    }

    public int LargeCount
    {
        get => largeCount;
        set => SetCount(ref largeCount, value, 2);
    }

    public float Mixing
    {
        get => mixing;
        set
        {
            if (value == mixing)
                return;
            EraseIfRendered();
            mixing = value;
            ComputeAllStars();
        }
    }

    public int ClusterCount
    {
        get => clusterCount;
        set
        {
            if (value == clusterCount)
                return;
            EraseIfRendered();
            clusterCount = value;
            SetupCluster();
            ComputeAllStars();
        }
    }

    public float Threshold
    {
        get => threshold;
        set
        {
            if (value == threshold)
                return;
            EraseIfRendered();
            threshold = value;
            Owner.Render(false);
        }
    }

    /// <summary>The defaults, the colour gradient, and the first cluster centres of every face.</summary>
    public void Create()
    {
        (threshold, enable, intensity, mixing) = (0, true, 1, 0.7f);
        (smallCount, mediumCount, largeCount) = (0, 0, 0);
        gradient.SetKeys(
            [
                new GradientColorKey(new Color(1, 1, 1), 0),
                new GradientColorKey(new Color(1, 0.9607843f, 0.78431374f), 0.33f),
                new GradientColorKey(new Color(1, 0.74509805f, 0.74509805f), 0.66f),
                new GradientColorKey(new Color(0.7411765f, 1, 1), 1),
            ],
            [new GradientAlphaKey(1, 0), new GradientAlphaKey(1, 0)]);
        clusterBox = new StarCluster[SkyBoxFaces.Count];
        for (int f = 0; f < clusterBox.Length; f++)
            clusterBox[f] = new StarCluster(spaceBox);
        clusterCount = SharedRandom.Range(1, 50);
        SetupCluster();
    }

    /// <summary>Draws new settings and places the stars, painting nothing. Type 0 is the cosmos stars.</summary>
    public void RandomStarfieldBox(int type)
    {
        EraseIfRendered();
        (threshold, intensity) = type == 0 ? (0.05f, 0.8f) : (0, 10);
        smallCount = SharedRandom.Range(0, 16000);
        mediumCount = SharedRandom.Range(0, 2400);
        largeCount = SharedRandom.Range(0, 1000);
        mixing = SharedRandom.Range(0.7f, 1f);
        clusterCount = SharedRandom.Range(5, 50);
        SetupCluster();
        ComputeCluster(0, false);
        ComputeCluster(1, false);
        ComputeCluster(2, false);
    }

    /// <summary>Faces whose cluster count differs take this one's, with new centres; the others keep theirs.</summary>
    public void SetupCluster()
    {
        foreach (StarCluster cluster in clusterBox)
        {
            if (cluster.clusterCount != clusterCount)
                cluster.ClusterCount = clusterCount;
        }
    }

    /// <summary>The number of stars of a size per face; 0 for a size that is none of the three.</summary>
    public int CountOf(int size) => size switch { 0 => smallCount, 1 => mediumCount, 2 => largeCount, _ => 0 };

    /// <summary>Places the stars of one size on all six faces, and repaints when asked.</summary>
    public void ComputeCluster(int size, bool render)
    {
        int count = CountOf(size);
        int faceSize = Owner.GetStarfieldQuality2Int();
        (float dimmest, float brightest) = size switch { 0 => (0.2f, 0.4f), 1 => (0.5f, 0.7f), _ => (0.6f, 0.8f) };
        foreach (StarCluster cluster in clusterBox)
        {
            if (size is < 0 or > 2)
                break;
            var stars = new Vector4[count];
            var times = new float[count];
            (cluster.stars[size].star, cluster.stars[size].gradientTime) = (stars, times);
            int next = 0;
            for (int j = 0; j < cluster.clusterCount; j++)
            {
                int n = (int)(j == 0 ? mixing * count : (1 - mixing) * count / cluster.clusterCount);
                for (int k = 0; k < n && next < count; k++, next++)
                {
                    float brightness = SharedRandom.Range(dimmest, brightest);
                    int x, y;
                    if (j == 0)
                    {
                        x = SharedRandom.Range(0, faceSize);
                        y = SharedRandom.Range(0, faceSize);
                    }
                    else
                    {
                        Vector3 around = cluster.clusters[j];
                        float a = SharedRandom.Range(-2 * MathF.PI, 2 * MathF.PI);
                        x = (int)(around.X + MathF.Cos(a) * around.Z * SharedRandom.Range(0f, 1f));
                        y = (int)(around.Y + MathF.Sin(a) * around.Z * SharedRandom.Range(0f, 1f));
                    }
                    stars[next] = new Vector4(x, y, brightness, intensity);
                    times[next] = SharedRandom.Range(0f, 1f);
                }
            }
        }
        if (render)
            Owner.Render(false);
    }

    public void ComputeAllStars()
    {
        ComputeCluster(0, false);
        ComputeCluster(1, false);
        ComputeCluster(2, false);
        Owner.Render(false);
    }

    /// <summary>Every star within the current counts takes <see cref="intensity"/>.</summary>
    public void SetIntensity()
    {
        foreach (StarCluster cluster in clusterBox)
        {
            for (int size = 0; size < 3; size++)
            {
                if (cluster.stars[size].star is not { } stars)
                    continue;
                for (int i = 0; i < Math.Min(CountOf(size), stars.Length); i++)
                    stars[i].W = intensity;
            }
        }
    }

    private void SetCount(ref int field, int value, int size)
    {
        if (value == field)
            return;
        EraseIfRendered();
        field = value;
        ComputeCluster(size, true);
    }

    private void EraseIfRendered()
    {
        if (Owner.rendered)
            Owner.Render(true);
    }
}
