/*
 * Times six set-ups of one scene and reports the cost of a pass as the difference between two of
 * them. Use switches the render features and bloom, Time measures one turn, and Take keeps the
 * smallest time of each set-up over the rounds. Take is an iterator, so the work runs as the
 * caller enumerates, and the host lives until the enumeration ends or is disposed. A last stretch
 * counts the bytes allocated with all of it on.
 */
using System.Diagnostics;

namespace Bench;

/// <summary>
/// What each full-screen pass of a camera's picture costs at 750 x 1334, against a bare blit of a picture of the same
/// size, and the whole frame with bloom and a distortion on. The set-ups take turns within one run, and each figure
/// is the best of its turns, since others on the machine only ever add time.
/// </summary>
public sealed class PassCosts : IMeasurement
{
    private const int Rounds = 40;

    public IEnumerable<string> Take()
    {
        using var host = TestHost.WithGraphics();
        var camera = new SceneObject("ShipCamera").AddComponent<Camera>();
        camera.SceneObject.Tag = Camera.MainTag;
        MeshRenderer ship = new SceneObject("ship").AddComponent<MeshRenderer>();
        (ship.Mesh, ship.SharedMaterial) = (Shapes.Cube(), new Material(Shader.Find(Shader.UnlitName)!));
        (ship.Transform.Position, ship.Transform.LocalScale) = (new Vector3(0, 0, 5), new Vector3(2));
        var volume = new SceneObject("volume") { Layer = CameraData.PostProcessingLayer }.AddComponent<PostProcessVolume>();
        volume.Transform.SetParent(camera.Transform);
        volume.Profile = new PostProcessProfile { Bloom = new BloomSettings { Intensity = 1.4f, Diffusion = 7 } };
        CameraData data = CameraData.Of(camera)!;

        var fullScreen = new FullScreenPassFeature();
        Material bend = new(Shader.Parse(
            File.ReadAllText(Repository.PathOf("content/assets/Shader/Distorsion.shader")), "Distorsion.shader"));
        bend.SetFloat("_RefractionFactor", 0.5f);
        var distortion = new DistorsionFeature(new DistorsionFeature.DistorsionSettings
        {
            renderCameraName = camera.SceneObject.Name,
            renderEvent = RenderEvent.AfterTransparents,
            isRender = true,
            distorsionMat = bend,
        });
        distortion.m_ScriptablePass.DistorsionMat = bend;

        var picture = new RenderTexture(Screen.Width, Screen.Height);
        var copy = new RenderTexture(Screen.Width, Screen.Height, hasDepth: false);
        // Both features are removed before the wanted ones are added, so none is registered twice
        // and the full-screen pass is added before the distortion whichever set-up came before.
        void Use(bool publishes, bool distorts, bool blooms)
        {
            RenderPipeline.RemoveFeature(fullScreen);
            RenderPipeline.RemoveFeature(distortion);
            if (publishes)
                RenderPipeline.AddFeature(fullScreen);
            if (distorts)
                RenderPipeline.AddFeature(distortion);
            data.RenderPostProcessing = blooms;
        }

        // The order of this array is a contract: best is unpacked by index further down, so a
        // set-up that is moved or inserted must be moved there too.
        Action frame = () => host.Step();
        (Action SetUp, Action Work)[] setUps =
        [
            (() => { }, () => RenderPipeline.Blit(picture, copy)),
            (() => Use(false, false, false), frame),
            (() => Use(true, false, false), frame),
            (() => Use(true, true, false), frame),
            (() => Use(true, true, true), frame),
            (() => Use(false, false, true), frame),
        ];
        // The largest double makes the first measured time win the comparison.
        double[] best = [.. setUps.Select(_ => double.MaxValue)];
        // The rounds are the outer loop, so a slow spell of the machine falls on neighbouring
        // set-ups and not on all turns of one.
        for (int round = 0; round < Rounds; round++)
        {
            for (int i = 0; i < setUps.Length; i++)
                best[i] = Math.Min(best[i], Time(setUps[i].SetUp, setUps[i].Work));
        }
        (double blit, double bare, double published, double distorted, double whole, double bloomOnly) =
            (best[0], best[1], best[2], best[3], best[4], best[5]);

        yield return $"bare full-screen blit of the same size: {blit:F2} ms";
        yield return $"frame with the camera straight onto the screen: {bare:F2} ms";
        // The two frames differ only in the full-screen feature, so the difference is its cost.
        // With 3 ms against 2 ms and a blit of 0.5 ms, it reads 1.00 ms and 2.00 blits.
        yield return $"full-screen pass (the camera's own picture, blitted to the screen): {published - bare:F2} ms, "
            + $"{(published - bare) / blit:F2} blits";
        yield return $"distortion pass: {distorted - published:F2} ms, {(distorted - published) / blit:F2} blits";
        yield return $"bloom, on top of its own picture: {whole - distorted:F2} ms, {(whole - distorted) / blit:F2} blits";
        // The bare frame is subtracted here, so this figure includes the picture that bloom needs,
        // unlike the line before it.
        yield return $"bloom alone, with its own picture: {bloomOnly - bare:F2} ms, {(bloomOnly - bare) / blit:F2} blits";
        yield return $"frame with bloom, a distortion and the full-screen pass: {whole:F2} ms";

        Use(true, true, true);
        // A few frames settle the new set-up before the allocation counter is read. The counter
        // covers the current thread only.
        host.Step(3);
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(100);
        yield return $"idle frames with all of it on: {GC.GetAllocatedBytesForCurrentThread() - before} bytes in 100 frames";
    }

    /// <summary>One turn of the work, after a set-up and a turn that settles it.</summary>
    private static double Time(Action setUp, Action work)
    {
        setUp();
        work();
        // Finish waits until the graphics work of the settling turn is done, so that none of it is
        // counted in the timed turn; the second Finish brings the timed turn's own work inside the
        // measurement.
        Gpu.Gl.Finish();
        long start = Stopwatch.GetTimestamp();
        work();
        Gpu.Gl.Finish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
