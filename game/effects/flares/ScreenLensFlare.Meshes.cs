/*
 * Turns the fades and screen positions that RefreshMeshs has just worked out into quads, and draws
 * them for one camera. For each shown light, CreateMesh has FillFlare write the blocks' quads into
 * the shared lists, Refill move them into a mesh, and RenderFlareLine do both for the quad on the
 * light. The same vertex, uv, colour and triangle lists serve every mesh, so one mesh must be
 * filled before the next clears them. Vertices, uvs and colours belong together by position, four
 * to a quad.
 */
using System.Runtime.InteropServices;

public partial class ScreenLensFlare
{
    /// <summary>Blocks placed farther than this from the screen's origin, in pixels, are left out.</summary>
    private const float FarthestBlock = 50000;

    private readonly List<Color32> _colors32 = [];

    /// <summary>Builds and draws each shown light's flare and line, for this camera alone.</summary>
    private void CreateMesh(Camera camera)
    {
        if (_totalMesh is not { Count: > 0 } || _additionMesh is null || flareDatas is null)
            return;
        // Vertices are stored relative to this point and the translation adds it back, so
        // AddCorners must get the same centre that the draw matrix is built from.
        Vector3 centre = camera.Transform.Position + 0.1f * camera.Transform.Forward;
        Matrix4x4 place = Matrix4x4.CreateTranslation(centre);
        // Counts drawn lights, not list entries: a skipped light uses up no mesh. If light 0 is
        // hidden, light 1 takes mesh pair 0.
        int drawn = 0;
        for (int j = 0; j < lightSource.Count && j < flareDatas.Count && drawn < _totalMesh.Count; j++)
        {
            FlareState state = flareDatas[j];
            ScreenFlareLauncher launcher = lightSource[j];
            if (state.fadeoutScale <= 0 || !launcher.Exists() || launcher.asset.OrNull() is not { } asset
                || !launcher.SceneObject.ActiveSelf || asset.flareSprite.OrNull() is not { } atlas)
                continue;

            Mesh flare = _totalMesh[drawn];
            if (FillFlare(camera, centre, state, launcher, asset, atlas))
                Refill(flare);
            // The line puts its own texture into this same property set, so the atlas has to be
            // set again before each flare's draw.
            _propertyBlock!.SetTexture(STATIC_BaseMap, atlas);
            MeshDrawing.Draw(flare, place, material, launcher.layer, camera, 0, _propertyBlock);
            RenderFlareLine(camera, centre, place, state, launcher, asset, _additionMesh[drawn]);
            drawn++;
        }
    }

    /// <summary>Whether every block went into the buffers; when one did not, the mesh keeps the last frame's.</summary>
    private bool FillFlare(
        Camera camera, Vector3 centre, in FlareState state, ScreenFlareLauncher launcher, ScreenFlareAsset asset,
        Texture atlas)
    {
        ClearBuffers();
        List<SpriteData> blocks = asset.spriteBlocks;
        Vector2 c = _halfScreen, fromCentre = new(state.sourceCoordinate.X - c.X, state.sourceCoordinate.Y - c.Y);
        // Degrees counter-clockwise from straight up: 0 for a light above the centre, -90 for one
        // to its right.
        float angle = MathF.Atan2(-fromCentre.X, fromCentre.Y) * Maths.RadToDeg;
        float f = asset.fadeWithScale ? 0.5f + 0.5f * state.fadeoutScale : 1;
        Color tint = LightTint(launcher);
        // Position k + 1 belongs to block k, as entry 0 is the light itself.
        for (int k = 0; k < blocks.Count && k + 1 < state.flareWorldPosCenter.Length; k++)
        {
            SpriteData block = blocks[k];
            (float u, float v, float t) = state.flareWorldPosCenter[k + 1];
            // One block left out makes the counts at the end fall short, so the whole mesh goes
            // without a refill. With the centre at x = 960, a light at 20960 and offset 3 give
            // 60960, which is too far.
            if (MathF.Abs(u) > FarthestBlock || MathF.Abs(v) > FarthestBlock)
                continue;
            // Half the quad's width in pixels: a block 0.25 wide in a 512 pixel atlas, at scale 1
            // and unfaded, gives 64.
            float w = block.scale * block.block.Width * atlas.Width * 0.5f * f;
            float h = block.scale * block.block.Height * atlas.Height * 0.5f * f;
            Rect area = block.block;
            AddFour(_totalUv!, area.Min, new(area.XMax, area.Y), new(area.X, area.YMax), area.Max);
            if (block.useRotation)
            {
                // The corners lie on a circle through half the diagonal, 45 degrees on from the
                // angle. With w = h = 10 and angle 0, the first is (u - 10, v + 10), as in the
                // unrotated case.
                float r = MathF.Sqrt(w * w + h * h), a = (angle + 45) / 180 * MathF.PI;
                (float sin, float cos) = MathF.SinCos(a);
                AddCorners(camera, centre, t, new(u - r * sin, v + r * cos), new(u - r * cos, v - r * sin),
                    new(u + r * cos, v + r * sin), new(u + r * sin, v - r * cos));
            }
            else
            {
                AddCorners(camera, centre, t, new(u - w, v + h), new(u - w, v - h), new(u + w, v + h), new(u + w, v - h));
            }
            // The base 4 * k holds only while no earlier block was left out; after a gap the count
            // check keeps these indices from reaching a mesh.
            AddQuadTriangles(4 * k);

            Color light = block.useLightColor ? tint : Color.White;
            if (launcher.useLightIntensity)
                light *= LightIntensity(launcher);
            float alpha = asset.fadeWithAlpha ? state.fadeoutScale : 1;
            // Only the light's red, green and blue are taken, so intensity leaves the alpha alone.
            Color color = Linear(new Color(light.R, light.G, light.B, alpha) * block.color);
            AddFour(_totalColor!, color, color, color, color);
        }
        // With no blocks all counts are 0 and this is true, so the mesh is refilled as empty.
        int n = blocks.Count;
        return _totalVert!.Count == 4 * n && _totalUv!.Count == 4 * n && _totalTriangle!.Count == 6 * n
            && _totalColor!.Count == 4 * n;
    }

    /// <summary>The quad on the light itself, in the line's own colour, which does not fade.</summary>
    private void RenderFlareLine(
        Camera camera, Vector3 centre, in Matrix4x4 place, in FlareState state, ScreenFlareLauncher launcher,
        ScreenFlareAsset asset, Mesh line)
    {
        // The exception ends CreateMesh and is caught in OnLateStep, so later lights get no draw
        // call in this frame.
        Texture texture = asset.flareLineSprite.OrNull()
            ?? throw new InvalidOperationException($"The flare {asset.Name} of {launcher} has no flareLineSprite.");
        float f = asset.fadeWithScale ? 0.5f + 0.5f * state.fadeoutScale : 1;
        float e = asset.flareLineScale * (texture.Width / 2) * f, g = asset.flareLineScale * (texture.Height / 2) * f;
        (float x, float y, float z) = state.flareWorldPosCenter[0];

        // Discards the blocks' quads, which Refill must have put into their mesh by now.
        ClearBuffers();
        AddFour(_totalUv!, new(0, 0), new(0, 1), new(1, 0), new(1, 1));
        AddCorners(camera, centre, z, new(x - e, y + g), new(x - e, y - g), new(x + e, y + g), new(x + e, y - g));
        AddQuadTriangles(0);
        Color lineColor = asset.flareLineColor;
        AddFour(_totalColor!, lineColor, lineColor, lineColor, lineColor);
        Refill(line);
        _propertyBlock!.SetTexture(STATIC_BaseMap, texture);
        MeshDrawing.Draw(line, place, material, launcher.layer, camera, 0, _propertyBlock);
    }

    /// <summary>Screen corners at a depth, as vertices around the centre that the meshes are drawn at.</summary>
    private void AddCorners(Camera camera, Vector3 centre, float depth, Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        Vector3 Vertex(Vector2 corner) => camera.ScreenToWorldPoint(corner.WithZ(depth)) - centre;
        AddFour(_totalVert!, Vertex(a), Vertex(b), Vertex(c), Vertex(d));
    }

    /// <summary>Corners 0 and 3 are opposite, so that both triangles run clockwise on the screen.</summary>
    private void AddQuadTriangles(int b)
    {
        // For b = 4 the triangles are 4, 7, 5 and 4, 6, 7; this call adds the first and the start
        // of the second.
        AddFour(_totalTriangle!, b, b + 3, b + 1, b);
        _totalTriangle!.Add(b + 2);
        _totalTriangle.Add(b + 3);
    }

    private static void AddFour<T>(List<T> list, T a, T b, T c, T d)
    {
        list.Add(a);
        list.Add(b);
        list.Add(c);
        list.Add(d);
    }

    private void Refill(Mesh mesh)
    {
        _colors32.Clear();
        foreach (Color color in _totalColor!)
            _colors32.Add(color);
        // Emptied first, so that old triangles cannot point past a shorter vertex list.
        mesh.Clear();
        mesh.SetVertices(CollectionsMarshal.AsSpan(_totalVert));
        mesh.SetColors(CollectionsMarshal.AsSpan(_colors32));
        mesh.SetUvs(CollectionsMarshal.AsSpan(_totalUv));
        mesh.SetTriangles(CollectionsMarshal.AsSpan(_totalTriangle));
    }

    private void ClearBuffers()
    {
        _totalVert!.Clear();
        _totalUv!.Clear();
        _totalColor!.Clear();
        _totalTriangle!.Clear();
    }

    /// <summary>White for a launcher whose object has no light, which would otherwise stop every flare after it.</summary>
    private static Color LightTint(ScreenFlareLauncher launcher) =>
        LightOf(launcher)?.Color ?? Color.White;

    private static float LightIntensity(ScreenFlareLauncher launcher) => LightOf(launcher)?.Intensity ?? 1;

    /// <summary>
    /// Falls back to a lookup while the launcher's field is empty; the result is not stored, so the
    /// lookup repeats at each call.
    /// </summary>
    private static Light? LightOf(ScreenFlareLauncher launcher) =>
        launcher.lightSource.OrNull() ?? launcher.GetComponent<Light>();

    /// <summary>From gamma to linear space, the standard curve; alpha stays.</summary>
    private static Color Linear(Color color)
    {
        // 0.5 becomes about 0.214; values near or below 0 take the straight part, which keeps
        // negative ones out of the power.
        static float Channel(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
        return new Color(Channel(color.R), Channel(color.G), Channel(color.B), color.A);
    }
}
