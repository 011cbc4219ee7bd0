namespace Nebrix;

/// <summary>
/// The parent of a group of planets, which are its direct children; a planet switched off is an inactive child.
/// Space objects look for one in their bodies to find the planet nearest to a ship.
/// </summary>
public class PlanetSystem : Component
{
    /// <summary>
    /// The cosmos above it, whose two colours tint the planets' air; found by Init, so a template leaves it empty.
    /// </summary>
    public Cosmos? cosmos;
    /// <summary>Set once Init has run; a template leaves it false.</summary>
    public bool isInited;

    public void Init()
    {
        Name = "PlanetSystem";
        cosmos = GetComponentInParent<Cosmos>();
        Transform.EditorFlags |= EditorFlags.HiddenInProperties;
        isInited = true;
    }

    public void ClearPlanets()
    {
        foreach (Planet planet in GetComponentsInChildren<Planet>())
            planet.SceneObject.DestroyNow();
    }

    /// <summary>Tints the atmosphere of every planet that has one with one of the cosmos's two colours.</summary>
    public void RandomColor()
    {
        foreach (Planet planet in GetComponentsInChildren<Planet>())
        {
            if (!planet.EnableAtm)
                continue;
            var color = new Color(SharedRandom.Range(0.6f, 1f), SharedRandom.Range(0.6f, 1f), SharedRandom.Range(0.6f, 1f));
            Color tint = SharedRandom.Range(0f, 2f) > 1 ? cosmos!.color : cosmos!.color2;
            tint *= SharedRandom.Range(0.4f, 1f);
            planet.AtmColor = (color * tint) with { A = 1 };
        }
    }
}
