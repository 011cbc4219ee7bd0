using Scripting;

[assembly: Bind(
    typeof(ScreenFlareLauncher), "AddToCamera", "directionalLight", "useLightIntensity", "asset", "lightSource", "layer",
    "mCamera")]
[assembly: Bind(typeof(ScreenFlareAsset), NoNew = true)]
