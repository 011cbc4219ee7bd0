namespace Nebrix;

/// <summary>
/// The parent of a group of planets, which are its direct children; a planet switched off is an inactive child.
/// Space objects look for one in their bodies to find the planet nearest to a ship.
/// </summary>
public class PlanetSystem : Component;
