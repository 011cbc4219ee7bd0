namespace Nebrix;

/// <summary>
/// Bakes what the backdrop shows into six faces, once: a camera at the origin renders the sky box and the parts
/// that are to become part of it, one face at a time.
/// </summary>
public class SkyboxGenerator(Cosmos cosmos)
{
    /// <summary>The angles of the six faces, in the order of the result.</summary>
    private static readonly Vector3[] FaceAngles =
        [default, new(0, 180, 0), new(0, 90, 0), new(0, -90, 0), new(-90, 0, 0), new(90, 0, 0)];

    public SceneObject? axis;
    public Camera? skyCamera;
    public Cosmos cosmos = cosmos;

    public Texture[] CreateSkyBox()
    {
        SetLive(active: false);
        CreateCamera();
        var faces = new Texture[FaceAngles.Length];
        for (int i = 0; i < faces.Length; i++)
            faces[i] = Render(FaceAngles[i]);
        if (App.IsPlaying)
        {
            foreach (Texture face in faces)
            {
                face.LoadImage(face.EncodeToPng());
                (face.WrapMode, face.FilterMode, face.AnisoLevel) = (WrapMode.Clamp, FilterMode.Trilinear, 3);
            }
        }
        SetLive(active: true);
        if (App.IsPlaying)
            axis!.Destroy();
        else
            axis!.DestroyNow();
        return faces;
    }

    public void CreateCamera()
    {
        axis = new SceneObject("CosmosCamera");
        skyCamera = axis.AddComponent<Camera>();
        (skyCamera.BackgroundColor, skyCamera.NearClipPlane, skyCamera.FarClipPlane) = (Color.Black, 0.01f, 5000);
        (skyCamera.ClearMode, skyCamera.FieldOfView) = (ClearMode.Skybox, 90);
        // It renders only when asked.
        skyCamera.Enabled = false;
    }

    public Texture Render(Vector3 orientation)
    {
        axis!.Transform.EulerAngles = orientation;
        int size = cosmos.GetSkySize();
        RenderTexture target = RenderTexture.GetTemporary(size, size, hasDepth: true);
        skyCamera!.TargetTexture = target;
        skyCamera.Render();
        var face = new Texture(size, size) { Name = "SkyFace", EditorFlags = EditorFlags.NotSaved };
        face.ReadPixels(target, new Rect(0, 0, size, size));
        skyCamera.TargetTexture = null;
        RenderTexture.ReleaseTemporary(target);
        return face;
    }

    /// <summary>Switches the planets and asteroid fields that stay live, so that only what is baked shows.</summary>
    private void SetLive(bool active)
    {
        foreach (Component? system in new Component?[] { cosmos.planetSystem, cosmos.asteroidSystem })
        {
            if (!system.Exists())
                continue;
            foreach (Transform child in system.Transform.Children)
            {
                bool baked = child.GetComponent<Planet>()?.render2SkyBox ?? child.GetComponent<Asteroid>()?.render2SkyBox
                    ?? false;
                if (!baked)
                    child.SceneObject.SetActive(active);
            }
        }
    }
}
