/*
 * Draws a base camera together with its overlay cameras into one picture. Draw has Gather begin a
 * CameraFrame for each camera and collect its passes, then decides whether the stack needs a
 * texture of its own or can go straight to the camera's target. DrawCamera fills, sorts and
 * empties the shared queue for one camera at a time, running passes between the opaque and
 * transparent groups. Passes may draw elsewhere, so ResumeCamera restores the view from the fields
 * that DrawCamera set.
 */
namespace Engine;

// A base camera and the overlay cameras of its stack draw into one picture, each asking the features for passes.
public static partial class RenderPipeline
{
    /// <summary>One for each camera of the stack being drawn, kept from frame to frame.</summary>
    private static readonly List<CameraFrame> Frames = [];

    /// <summary>
    /// While true, the painter's view has to be begun again before the camera's own drawing goes
    /// on.
    /// </summary>
    private static bool _resumeCamera;
    /// <summary>
    /// This and the next two are kept so that BeginCamera can start the same view again after a
    /// pass.
    /// </summary>
    private static Camera _drawing = null!;
    private static RenderTexture? _drawingInto;
    private static Rect _drawingArea;

    internal static void Draw(Camera camera)
    {
        if (!Gpu.IsAttached || camera.IsDestroyed || camera.PixelWidth == 0 || camera.PixelHeight == 0)
            return;

        using var view = View.Open();
        int count = 0;
        try
        {
            count = Gather(camera);
            bool ownPicture = false;
            // One camera that wants the picture, has a pass or blooms is enough to move the whole
            // stack into a separate texture. A camera that already draws into a texture keeps
            // using that one.
            for (int i = 0; i < count; i++)
                ownPicture |= Frames[i].IsPictureWanted || Frames[i].Passes.Count > 0 || Frames[i].Bloom is not null;
            ownPicture &= camera.TargetTexture is null;

            RenderTexture? target = ownPicture ? Frames[0].ColorTarget : camera.TargetTexture;
            Rect area = ownPicture ? new Rect(Vector2.Zero, target!.Size) : camera.PixelRect;
            // Depths are not taken along: a camera that keeps them draws over the picture with fresh ones.
            if (ownPicture && camera.ClearMode is not (ClearMode.Color or ClearMode.Skybox))
                Gpu.Copy(null, camera.PixelRect, target!);
            for (int i = 0; i < count; i++)
                DrawCamera(Frames[i], target, area, ownPicture);

            if (ownPicture)
            {
                // The quad spans -0.5 to 0.5, so a scale of 2 stretches it over clip space from -1
                // to 1, which fills the camera's rectangle on the screen.
                Painter.End();
                Painter.Begin(null, null, camera.PixelRect, Matrix4x4.Identity, Matrix4x4.CreateScale(2));
                Painter.Draw(new DrawCall(Shapes.SharedQuad, Material.PlainCopy) { Texture = target });
            }
        }
        finally
        {
            // Stops at count, since the list may hold more frames from a larger stack: after a
            // stack of three, a lone camera uses only the first.
            for (int i = 0; i < count; i++)
                Frames[i].End();
        }
    }

    /// <summary>Begins a frame for the camera and for each overlay camera of its stack that runs.</summary>
    private static int Gather(Camera camera)
    {
        CameraData? data = camera.GetComponent<CameraData>();
        int count = 0;
        Start(camera, data, null);
        if (data is not null)
        {
            foreach (Camera? overlay in data.CameraStack)
            {
                // The base camera is skipped if its own stack lists it, as it already has the
                // first frame.
                if (overlay.Exists() && overlay != camera && overlay.IsRunning
                    && overlay.GetComponent<CameraData>() is { RenderType: CameraRenderType.Overlay } overlayData)
                    Start(overlay, overlayData, Frames[0]);
            }
        }
        return count;

        void Start(Camera member, CameraData? memberData, CameraFrame? baseFrame)
        {
            if (Frames.Count == count)
                Frames.Add(new CameraFrame());
            CameraFrame frame = Frames[count++];
            frame.Begin(member, memberData, baseFrame);
            if (memberData is { RenderPostProcessing: true }
                && PostProcessVolume.For(member, memberData.VolumeLayerMask)?.Bloom is { IsVisible: true } bloom)
                frame.Bloom = bloom;
            // Features are asked before anything is drawn, because Draw looks at the collected
            // passes to choose the target.
            foreach (RenderFeature feature in Registered)
            {
                if (feature.IsActive)
                    Guard.Run(static ask => ask.feature.AddRenderPasses(ask.frame), (feature, frame));
            }
        }
    }

    private static void DrawCamera(CameraFrame frame, RenderTexture? target, Rect area, bool ownPicture)
    {
        Camera camera = frame.Camera;
        (_drawing, _drawingInto, _drawingArea) = (camera, target, area);
        // Begin must come before the queue is filled, since adding measures distances from this
        // camera and view tests use its frustum. Sorting has to wait until everything is in.
        Queue.Begin(camera, camera.ViewMatrix * camera.ProjectionMatrix);
        Renderer.QueueAll(Queue);
        Raise(Collecting, Queue);
        Lighting.Publish(Queue);
        Queue.Sort();
        frame.Configure();

        BeginCamera();
        // A base camera that clears nothing still wipes depth in a separate picture, as only
        // colours were copied there. An overlay camera that clears nothing keeps the depths of the
        // cameras before it.
        bool keepsDepth = camera.ClearMode == ClearMode.Nothing && !(ownPicture && !frame.IsOverlay);
        // An overlay camera never wipes the picture, even in Color or Skybox mode; it then clears
        // only the depths.
        bool wipes = camera.ClearMode is ClearMode.Color or ClearMode.Skybox && !frame.IsOverlay;
        Color? background = wipes ? camera.BackgroundColor : null;
        if (!keepsDepth || background is not null)
            Painter.Clear(background, depth: !keepsDepth, area);
        if (wipes && camera.ClearMode == ClearMode.Skybox)
            SkyDrawing.Draw(Painter);
        RunPasses(frame, RenderEvent.AfterSkybox);
        Queue.Draw(Painter, transparent: false);
        RunPasses(frame, RenderEvent.AfterOpaques);
        Queue.Draw(Painter, transparent: true);
        RunPasses(frame, RenderEvent.AfterTransparents);
        if (frame.Bloom is { } bloom)
        {
            Guard.Run(static bloomed => Bloom.Render(bloomed.frame, bloomed.bloom), (frame, bloom));
            ResumeCamera();
        }
        RunPasses(frame, RenderEvent.AfterRendering);
        // The next camera of the stack fills the same queue, so it must start empty.
        Queue.Clear();
    }

    private static void RunPasses(CameraFrame frame, RenderEvent renderEvent)
    {
        if (!frame.HasPassesAt(renderEvent))
            return;
        frame.Run(renderEvent);
        ResumeCamera();
    }

    /// <summary>Goes back to the camera's view after passes have drawn elsewhere.</summary>
    private static void ResumeCamera()
    {
        if (!_resumeCamera)
            return;
        _resumeCamera = false;
        // End forgets the bound mesh, state and program, so the next draw binds them afresh. Begin
        // does not clear, so the picture so far stays.
        Painter.End();
        BeginCamera();
    }

    private static void BeginCamera()
    {
        Matrix4x4 toCamera = _drawing.ViewMatrix;
        Painter.Begin(_drawing, _drawingInto, _drawingArea, toCamera, toCamera * _drawing.ProjectionMatrix);
    }
}
