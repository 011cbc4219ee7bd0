namespace Nebrix;

/// <summary>
/// Where one population's stars lie on one face: the cluster centres and radii, and the stars of each size.
/// </summary>
public class StarCluster(SpaceBox spaceBox)
{
    /// <summary>The stars of one size: x and y in texels, brightness and intensity; and each one's gradient time.</summary>
    public class StarClass
    {
        public Vector4[]? star;

        public float[]? gradientTime;
    }

    /// <summary>Keeps clusters this far from the face's edges.</summary>
    private const int Margin = 96;

    /// <summary>The smallest cluster radius in texels.</summary>
    private const int SmallestRadius = 50;

    public SpaceBox spaceBox = spaceBox;

    public int clusterCount;

    /// <summary>Each cluster's centre x, centre y and radius in texels. Slot 0 stands for the spread stars.</summary>
    public Vector3[] clusters = [];

    /// <summary>Small, medium and large.</summary>
    public StarClass[] stars = [new(), new(), new()];

    /// <summary>Setting another count draws new centres.</summary>
    public int ClusterCount
    {
        get => clusterCount;
        set
        {
            if (value == clusterCount)
                return;
            clusterCount = value;
            SetupCluster();
        }
    }

    /// <summary>Draws new centres and radii for every cluster but slot 0.</summary>
    public void SetupCluster()
    {
        clusters = new Vector3[Math.Max(clusterCount, 0)];
        if (clusterCount < 2)
            return;
        int bound = spaceBox.starfield!.GetStarfieldQuality2Int() - Margin;
        for (int i = 1; i < clusterCount; i++)
        {
            int x = SharedRandom.Range(Margin, bound);
            int y = SharedRandom.Range(Margin, bound);
            // Near an edge the room for a radius from the smallest up is empty; the smallest one is used there.
            int widest = Math.Min(x, y) / 2;
            int r = widest > SmallestRadius ? SharedRandom.Range(SmallestRadius, widest) : SmallestRadius;
            clusters[i] = new Vector3(x, y, r);
        }
    }
}
