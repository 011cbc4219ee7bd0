namespace Game.Tools;

/// <summary>Tells that one of the image tools has finished, whether or not its load succeeded.</summary>
public delegate void OnAssetLoadedCallback();
