using Scripting;

[assembly: Bind(typeof(TextAsset), "Bytes", "Text", NoNew = true)]
[assembly: Bind(typeof(SpriteAtlas), "SpriteCount", "GetSprite", NoNew = true)]
[assembly: Bind(typeof(UnusedAssets), "IsDone", NoNew = true)]
