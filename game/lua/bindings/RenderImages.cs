using Scripting;

[assembly: Bind(typeof(RenderImageManager))]
[assembly: Bind(typeof(RenderImage))]
[assembly: Bind(typeof(RenderEffect))]
