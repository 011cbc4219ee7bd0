namespace Engine;

/// <summary>Where in a camera's frame a <see cref="RenderPass"/> runs, in the order they come.</summary>
public enum RenderEvent
{
    /// <summary>Right after the camera's clear and whatever is drawn as its background.</summary>
    AfterSkybox,

    AfterOpaques,

    /// <summary>After the transparent things, before post-processing.</summary>
    AfterTransparents,

    /// <summary>After everything, post-processing included.</summary>
    AfterRendering,
}
