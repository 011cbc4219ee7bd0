namespace Nebrix;

/// <summary>The parent of the backdrop's star-burst billboards.</summary>
public partial class StarburstField : Component;
