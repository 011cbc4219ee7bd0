namespace Nebrix;

public partial class AsteroidSystem
{
    /// <summary>The cosmos above it; found by Init, so a template leaves it empty.</summary>
    public Cosmos? cosmos;
    /// <summary>Set once Init has run; a template leaves it false.</summary>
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
