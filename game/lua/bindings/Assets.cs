using Core.AssetLoader;
using Game.Framework;
using Game.Tools;
using Scripting;

[assembly: Bind(typeof(GameResMgr))]
[assembly: Bind(typeof(AssetGroup))]

[assembly: Bind(typeof(ImageTools))]
[assembly: Bind(typeof(WImageTools))]
[assembly: Bind(typeof(SpriteRendererTools))]
[assembly: Bind(typeof(ParticleSystemTools))]

[assembly: Bind(typeof(TextAsset), "Text", "Bytes", NoNew = true)]
[assembly: Bind(typeof(SpriteAtlas), "SpriteCount", "GetSprite", NoNew = true)]
[assembly: Bind(typeof(UnusedAssets), "IsDone")]
