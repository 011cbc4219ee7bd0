namespace Nebrix;

/// <summary>Told once the space camera of a running backdrop is set up.</summary>
public delegate void CosmosReady();
