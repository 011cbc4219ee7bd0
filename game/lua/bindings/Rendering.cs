using Core;
using Scripting;

[assembly: Bind(typeof(Texture), Except = ["Data", "EditRows", "BytesPerTexel", "Apply", "Resize", "LoadImage", "AnisoLevel"])]
[assembly: Bind(typeof(RenderTexture))]
[assembly: Bind(typeof(Sprite))]
[assembly: Bind(typeof(TextureFormat))]
[assembly: Bind(typeof(WrapMode))]
[assembly: Bind(typeof(FilterMode))]

[assembly: Bind(typeof(Mesh), Except = ["Enclose", "IndexRange", "Indices"])]
[assembly: Bind(typeof(Shapes))]

[assembly: Bind(typeof(Shader), "Find", "PropertyId", "Globals", "PassCount", "FindPass", "RenderQueue", "GlobalMaximumLod")]
[assembly: Bind(typeof(Material), Except = ["Parse", "SetMatrix"])]
[assembly: Extend(typeof(ExtendedMaterial))]
[assembly: Bind(typeof(PropertySet), Except = ["SetMatrix"])]

[assembly: Bind(typeof(Camera), Except = ["ViewMatrix", "ProjectionMatrix"])]
[assembly: Extend(typeof(ExtendedCamera))]
[assembly: Bind(typeof(ClearMode))]
[assembly: Bind(typeof(TransparencySortMode))]
[assembly: Bind(typeof(RenderPipeline), "Blit")]
[assembly: Bind(typeof(SortingLayers))]

[assembly: Bind(typeof(Renderer))]
[assembly: Bind(typeof(MeshRenderer))]
[assembly: Bind(typeof(SpriteRenderer))]
[assembly: Bind(typeof(LineRenderer))]
[assembly: Extend(typeof(ExtendedLineRenderer))]
[assembly: Bind(typeof(TrailRenderer))]
[assembly: Extend(typeof(ExtendedTrailRenderer))]

[assembly: Bind(typeof(Light))]
[assembly: Extend(typeof(ExtendedLight))]
[assembly: Bind(typeof(LightType))]
[assembly: Bind(typeof(Lighting), "AmbientColor", "CustomReflection")]
[assembly: Bind(typeof(ReflectionProbe))]
[assembly: Bind(typeof(ReflectionProbeMode))]
