namespace Engine;

/// <summary>
/// One camera's part of a frame, as its passes see it: the camera, the picture it draws into, the passes queued for
/// it and the temporary targets they hold. Made again for every camera that draws.
/// </summary>
public sealed class CameraFrame
{
    private readonly List<RenderPass> _passes = [];
    private readonly List<(int NameId, RenderTexture Texture)> _temporaries = [];

    internal CameraFrame()
    {
    }

    public Camera Camera { get; private set; } = null!;

    /// <summary>Null when the camera draws without one, as only cameras with an empty stack do.</summary>
    public CameraData? Data { get; private set; }

    /// <summary>
    /// The picture the camera draws into, shared by all the cameras of a stack. Passes read it through
    /// <see cref="Blit"/>, and a material that samples it while it is being drawn into reads a copy of what it showed
    /// before that draw. A camera that draws onto the screen draws into a texture of its own, and from there onto
    /// the screen, in a frame in which this is asked for.
    /// </summary>
    public RenderTexture ColorTarget
    {
        get
        {
            CameraFrame owner = _base ?? this;
            owner.IsPictureWanted = true;
            return owner._colorTarget ??= owner.Camera.TargetTexture
                ?? owner.Camera.OwnColorTarget(owner.Camera.PixelWidth, owner.Camera.PixelHeight);
        }
    }

    /// <summary>Whether it draws over a base camera's picture.</summary>
    public bool IsOverlay { get; private set; }

    public IReadOnlyList<RenderPass> Passes => _passes;

    /// <summary>The bloom to draw after the camera's transparent things, if any.</summary>
    internal BloomSettings? Bloom { get; set; }

    /// <summary>Whether a pass or post-processing reads or draws into <see cref="ColorTarget"/>.</summary>
    internal bool IsPictureWanted { get; private set; }

    private CameraFrame? _base;
    private RenderTexture? _colorTarget;

    public void EnqueuePass(RenderPass pass)
    {
        ArgumentNullException.ThrowIfNull(pass);
        _passes.Add(pass);
    }

    /// <summary>
    /// Borrows a target without depth until the camera's frame ends, and makes it the global shader texture of that
    /// name for as long.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">A side is 0 or less.</exception>
    public RenderTexture GetTemporary(int nameId, int width, int height, FilterMode filter = FilterMode.Bilinear)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(
                nameof(width), $"A temporary target of {width} x {height} for {Camera} has no pixels.");
        RenderTexture texture = RenderTexture.GetTemporary(width, height);
        texture.FilterMode = filter;
        _temporaries.Add((nameId, texture));
        if (nameId > 0)
            Shader.Globals.SetTexture(nameId, texture);
        return texture;
    }

    /// <summary>
    /// Covers a target with a texture through one pass of a material, or as it is without one. The target keeps what
    /// the material's blending leaves of it.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">The material has no such pass.</exception>
    public void Blit(Texture source, RenderTexture target, Material? material = null, int pass = -1) =>
        RenderPipeline.BlitWithin(source, target, material, pass);

    /// <summary>Copies a target's picture onto another, stretched to its size: faster than a blit.</summary>
    public void Copy(RenderTexture source, RenderTexture target)
    {
        ObjectDisposedException.ThrowIf(source.IsDestroyed, source);
        ObjectDisposedException.ThrowIf(target.IsDestroyed, target);
        if (source == target)
            throw new ArgumentException($"{source} cannot be copied onto itself.");
        if (Gpu.IsAttached)
            Gpu.Copy(source, new Rect(Vector2.Zero, source.Size), target);
    }

    internal void Begin(Camera camera, CameraData? data, CameraFrame? baseFrame)
    {
        (Camera, Data, IsOverlay, _base) = (camera, data, baseFrame is not null, baseFrame);
        (_colorTarget, IsPictureWanted, Bloom) = (null, false, null);
        _passes.Clear();
    }

    internal void Run(RenderEvent renderEvent)
    {
        foreach (RenderPass pass in _passes)
        {
            if (pass.RenderEvent == renderEvent)
                Guard.Run(static run => run.pass.Execute(run.frame), (pass, frame: this));
        }
    }

    internal bool HasPassesAt(RenderEvent renderEvent)
    {
        foreach (RenderPass pass in _passes)
        {
            if (pass.RenderEvent == renderEvent)
                return true;
        }
        return false;
    }

    internal void Configure()
    {
        foreach (RenderPass pass in _passes)
            Guard.Run(static run => run.pass.Configure(run.frame), (pass, frame: this));
    }

    internal void End()
    {
        foreach (RenderPass pass in _passes)
            Guard.Run(static run => run.pass.FrameCleanup(run.frame), (pass, frame: this));
        foreach ((int nameId, RenderTexture texture) in _temporaries)
        {
            if (nameId > 0 && Shader.Globals.GetTexture(nameId) == texture)
                Shader.Globals.SetTexture(nameId, null);
            RenderTexture.ReleaseTemporary(texture);
        }
        _temporaries.Clear();
        _passes.Clear();
        (Camera, Data, _base, _colorTarget, Bloom) = (null!, null, null, null, null);
    }
}
