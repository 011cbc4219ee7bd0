namespace Nebrix;

/// <summary>The parent of the backdrop's suns.</summary>
public partial class SunSystem : Component;
