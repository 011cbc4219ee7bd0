namespace Nebrix;

/// <summary>The parent of the backdrop's asteroid fields.</summary>
public partial class AsteroidSystem : Component;
