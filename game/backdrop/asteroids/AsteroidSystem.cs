namespace Nebrix;

public partial class AsteroidSystem
{
    public Cosmos? cosmos;
    public bool isInited;

    public void Init()
    {
        Name = "AsteroidSystem";
        cosmos = GetComponentInParent<Cosmos>();
        isInited = true;
    }

    /// <summary>Destroys the fields here and those placed among the cosmos's planets.</summary>
    public void ClearAsteroids()
    {
        foreach (Asteroid field in GetComponentsInChildren<Asteroid>())
            field.SceneObject.DestroyNow();
        if (cosmos.Exists() && cosmos.planetSystem.Exists())
        {
            foreach (Asteroid field in cosmos.planetSystem.GetComponentsInChildren<Asteroid>())
                field.SceneObject.DestroyNow();
        }
    }
}
