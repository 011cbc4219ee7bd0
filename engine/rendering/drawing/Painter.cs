using Silk.NET.OpenGL;

namespace Engine;

/// <summary>
/// Carries out draw calls at once, in one view of one target: a camera's, the overlay's or a blit's. It remembers
/// what it has bound within the view, so that a run of like draws costs little more than the draws themselves.
/// </summary>
public sealed unsafe partial class Painter
{
    private static readonly int ViewId = PropertyIds.Of("uView");
    private static readonly int ViewProjectionId = PropertyIds.Of("uViewProjection");
    private static readonly int CameraPositionId = PropertyIds.Of("uCameraPosition");
    private static readonly int TargetSizeId = PropertyIds.Of("uTargetSize");
    private static readonly int TimeId = PropertyIds.Of("uTime");

    private GL _gl = null!;
    private RenderTexture? _target;
    private GpuMesh? _mesh;
    private GpuInstances? _instances;
    private GpuInstances.Instance[] _staged = [];
    private RenderState? _state;
    private bool _isMirrored;
    private (int X, int Y, uint Width, uint Height) _area;
    private Matrix4x4 _viewProjection;

    internal Painter()
    {
    }

    /// <summary>Null in the overlay, which is flat: depth plays no part and both sides of a triangle show.</summary>
    public Camera? Camera { get; private set; }

    /// <summary>How many draw calls have gone to the graphics context since the process started.</summary>
    public static long DrawCallCount { get; private set; }

    public void Draw(in DrawCall call)
    {
        if (Prepare(call, out int first, out int count) is not { } material)
            return;
        int passes = material.Shader.PassCount, pass = Math.Clamp(call.Pass ?? 0, 0, passes - 1);
        for (int end = call.Pass is null ? passes : pass + 1; pass < end; pass++)
        {
            if (call.Pass is null && !material.Shader.DrawsPass(pass))
                continue;
            GpuProgram program = Use(material, pass, call);
            fixed (Matrix4x4* model = &call.Model)
                _gl.UniformMatrix4(program.Model, 1, transpose: false, (float*)model);
            _gl.DrawElements(GLEnum.Triangles, (uint)count, GLEnum.UnsignedInt, (void*)((nint)first * sizeof(int)));
            DrawCallCount++;
        }
        _liveCopyIsStale = true;
    }

    /// <summary>
    /// Draws a call's triangles once at each pose, in one draw call for each pass, or two where mirrored poses and
    /// others are mixed, since their triangles face the other way round. The call's own model is not used. The
    /// shader sees the pose of the instance as <c>uModel</c> and its place in the batch as <c>vInstanceId</c>, by
    /// which it may read arrays of per-instance values from the call's properties.
    /// </summary>
    public void DrawInstanced(in DrawCall call, ReadOnlySpan<Matrix4x4> poses)
    {
        if (poses.IsEmpty || Prepare(call with { Model = poses[0] }, out int first, out int count) is not { } material)
            return;
        if (_instances is not { IsLive: true })
            _instances = new GpuInstances();
        int plain = Stage(poses);
        _instances.Fill(_staged.AsSpan(0, poses.Length));
        try
        {
            int passes = material.Shader.PassCount, pass = Math.Clamp(call.Pass ?? 0, 0, passes - 1);
            for (int end = call.Pass is null ? passes : pass + 1; pass < end; pass++)
            {
                if (call.Pass is null && !material.Shader.DrawsPass(pass))
                    continue;
                Use(material, pass, call, instanced: true);
                DrawRun(0, plain, mirrored: false, first, count);
                DrawRun(plain, poses.Length - plain, mirrored: true, first, count);
            }
            _liveCopyIsStale = true;
        }
        finally
        {
            GpuInstances.Unpoint();
        }
    }

    /// <summary>Puts the poses that are not mirrored first, each group in its order; returns how many they are.</summary>
    private int Stage(ReadOnlySpan<Matrix4x4> poses)
    {
        if (_staged.Length < poses.Length)
            _staged = new GpuInstances.Instance[Math.Max(poses.Length, 2 * _staged.Length)];
        int plain = 0;
        foreach (Matrix4x4 pose in poses)
            plain += IsMirrored(pose) ? 0 : 1;
        for (int i = 0, front = 0, back = plain; i < poses.Length; i++)
            _staged[IsMirrored(poses[i]) ? back++ : front++] = new(poses[i], i);
        return plain;
    }

    private void DrawRun(int from, int instances, bool mirrored, int first, int count)
    {
        if (instances == 0)
            return;
        SetMirrored(mirrored);
        _instances!.Point(from);
        _gl.DrawElementsInstanced(
            GLEnum.Triangles, (uint)count, GLEnum.UnsignedInt, (void*)((nint)first * sizeof(int)), (uint)instances);
        DrawCallCount++;
    }

    /// <summary>Binds the mesh and the facing; null when there is nothing to draw.</summary>
    private Material? Prepare(in DrawCall call, out int first, out int count)
    {
        (first, count) = call.Indices ?? (0, call.Mesh.Indices.Length);
        if (first < 0 || count < 0 || count > call.Mesh.Indices.Length - first)
            throw new ArgumentException($"{call.Mesh} has no {count} indices from {first} on.");
        if (count == 0)
            return null;

        if (call.Mesh.OnGpu is var mesh && (mesh != _mesh || !mesh.IsCurrent))
            (_mesh = mesh).Bind();
        SetMirrored(IsMirrored(call.Model));

        return call.Material is { IsDestroyed: false, Shader.IsDestroyed: false } given ? given : Material.Error;
    }

    /// <summary>
    /// Covers the whole view with a call's mesh, which spans -0.5 to 0.5 like <see cref="Shapes.Quad"/>: flat, with
    /// no depth, over whatever has been drawn. Its model is not used. This is how a pass works on a camera's picture.
    /// </summary>
    public void DrawOverView(in DrawCall call)
    {
        Camera? camera = Camera;
        Shader.Globals.SetMatrix(ViewProjectionId, Matrix4x4.CreateScale(2));
        Camera = null;
        Fog.Publish(hasCamera: false);
        try
        {
            Draw(call with { Model = Matrix4x4.Identity });
        }
        finally
        {
            Camera = camera;
            Shader.Globals.SetMatrix(ViewProjectionId, _viewProjection);
            Fog.Publish(camera is not null);
        }
    }

    /// <summary>
    /// Copies what the view shows so far into a render texture, stretched to its size, so that the next draws can
    /// read the picture that they go over.
    /// </summary>
    public void Grab(RenderTexture destination)
    {
        ObjectDisposedException.ThrowIf(destination.IsDestroyed, destination);
        if (destination == _target)
            throw new ArgumentException($"A view cannot be grabbed into its own target, {destination}.");

        GpuTexture copy = destination.OnGpu;
        (int x, int y, uint width, uint height) = _area;
        _gl.BindFramebuffer(GLEnum.ReadFramebuffer, _target?.OnGpu.Framebuffer ?? 0);
        _gl.BindFramebuffer(GLEnum.DrawFramebuffer, copy.Framebuffer);
        _gl.BlitFramebuffer(
            x, y, x + (int)width, y + (int)height, 0, 0, destination.Width, destination.Height,
            ClearBufferMask.ColorBufferBit, GLEnum.Linear);
        Gpu.BindTarget(_target);
        copy.NoteDrawnInto();
        // Making the copy's texture may have bound it in the place of one that a like draw would take as bound.
        _plainUse = default;
    }

    /// <summary>Starts a view of the whole target without a camera.</summary>
    internal void Begin(RenderTexture? target, in Matrix4x4 toClipSpace) =>
        Begin(null, target, new Rect(Vector2.Zero, target?.Size ?? Screen.Size), Matrix4x4.Identity, toClipSpace);

    internal void Begin(
        Camera? camera, RenderTexture? target, Rect area, in Matrix4x4 view, in Matrix4x4 viewProjection)
    {
        (_gl, Camera, _target, _liveCopyIsStale) = (Gpu.Gl, camera, target, true);
        Gpu.BindTarget(target);
        target?.OnGpu.NoteDrawnInto();
        (int x, int y, uint width, uint height) = _area = Snap(area);
        _gl.Viewport(x, y, width, height);
        _viewProjection = viewProjection;
        _gl.FrontFace(GLEnum.CW);

        PropertySet globals = Shader.Globals;
        globals.SetMatrix(ViewId, view);
        globals.SetMatrix(ViewProjectionId, viewProjection);
        globals.SetVector(CameraPositionId, new Vector4(camera?.Transform.Position ?? default, 1));
        globals.SetVector(TargetSizeId, new Vector4(target?.Size ?? Screen.Size, 0, 0));
        globals.SetFloat(TimeId, Clock.Time);
        Fog.Publish(camera is not null);
    }

    internal void End() =>
        (Camera, _target, _mesh, _state, _isMirrored, _program, _plainUse) =
            (null, null, null, null, false, null, default);

    /// <summary>Wipes the depths, and for a colour the picture too, of an area or of the whole target.</summary>
    internal void Clear(Color? color, bool depth, Rect? area = null)
    {
        SetScissor(area);
        (_state, _liveCopyIsStale) = (null, true);
        _gl.DepthMask(true);
        if (color is { } fill)
            _gl.ClearColor(fill.R, fill.G, fill.B, fill.A);
        _gl.Clear((depth ? ClearBufferMask.DepthBufferBit : 0) | (color is null ? 0 : ClearBufferMask.ColorBufferBit));
        SetScissor(null);
    }

    /// <summary>Rounds the edges, so that neighbouring rectangles neither overlap nor leave a gap.</summary>
    private static (int X, int Y, uint Width, uint Height) Snap(Rect area)
    {
        Vector2 limit = new(Texture.MaxSize), min = Vector2.Round(Vector2.Clamp(area.Min, Vector2.Zero, limit));
        Vector2 size = Vector2.Round(Vector2.Clamp(area.Max, min, limit)) - min;
        return ((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    private void SetScissor(Rect? area)
    {
        Gpu.Switch(EnableCap.ScissorTest, area is not null);
        if (area is not null && Snap(area.Value) is var (x, y, width, height))
            _gl.Scissor(x, y, width, height);
    }

    private static bool IsMirrored(in Matrix4x4 model) =>
        Vector3.Dot(model.X.AsVector3(), Vector3.Cross(model.Y.AsVector3(), model.Z.AsVector3())) < 0;

    /// <summary>A mirrored object's triangles run the other way round.</summary>
    private void SetMirrored(bool mirrored)
    {
        if (mirrored != _isMirrored)
            _gl.FrontFace((_isMirrored = mirrored) ? GLEnum.Ccw : GLEnum.CW);
    }

    private void SetState(RenderState state)
    {
        if (Camera is null)
            state = state with { Cull = CullMode.Off, Depth = DepthMode.Off };
        if (state == _state)
            return;
        _state = state;

        Gpu.Switch(EnableCap.DepthTest, state.Depth != DepthMode.Off);
        _gl.DepthMask(state.Depth == DepthMode.On);
        Gpu.Switch(EnableCap.CullFace, state.Cull != CullMode.Off);
        _gl.CullFace(state.Cull == CullMode.Front ? GLEnum.Front : GLEnum.Back);
        Gpu.Switch(EnableCap.Blend, state.Blend != BlendMode.Off);
        (GLEnum source, GLEnum behind) = state.Blend switch
        {
            BlendMode.Premultiplied => (GLEnum.One, GLEnum.OneMinusSrcAlpha),
            BlendMode.Additive => (GLEnum.SrcAlpha, GLEnum.One),
            BlendMode.Multiply => (GLEnum.DstColor, GLEnum.Zero),
            _ => (GLEnum.SrcAlpha, GLEnum.OneMinusSrcAlpha),
        };
        // Coverage adds up the same way in every mode, so that a render texture can be laid over something else.
        _gl.BlendFuncSeparate(source, behind, GLEnum.One, GLEnum.OneMinusSrcAlpha);
    }
}
