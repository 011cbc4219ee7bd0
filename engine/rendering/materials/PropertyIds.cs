namespace Engine;

/// <summary>Gives each property name a number from 1 up. Any thread may ask.</summary>
internal static class PropertyIds
{
    private static readonly Dictionary<string, int> Ids = [];
    private static readonly List<(string Name, int Placement)> Known = [];

    public static int Of(string name)
    {
        lock (Ids)
        {
            if (!Ids.TryGetValue(name, out int id))
            {
                Known.Add((name, 0));
                Ids[name] = id = Known.Count;
            }
            return id;
        }
    }

    /// <summary>The id of the vector that holds a texture property's scale and offset.</summary>
    public static int PlacementOf(int texture)
    {
        lock (Ids)
        {
            if (texture < 1 || texture > Known.Count)
                throw new ArgumentException($"{texture} is not a property id.");
            (string name, int placement) = Known[texture - 1];
            if (placement == 0)
                Known[texture - 1] = (name, placement = Of(name + Shader.PlacementSuffix));
            return placement;
        }
    }
}
