namespace Nebrix;

/// <summary>
/// Paints a sky box's nebulae into its six nebula faces: the authoring side's step between the nebula generator and
/// the sky-box material.
/// </summary>
/// <remarks>
/// Face slot k shows the noise face <see cref="OfSlot"/>[k]. With s and t from -1 to 1 across a face's columns and
/// up its rows (row 0 at the bottom), a texel shows the direction Front (s, t, -1), Back (-s, t, 1),
/// Left (1, t, s), Right (-1, t, -s), Up (s, 1, t), Down (s, -1, -t): the six faces meet without seams. The star
/// faces share this layout, since each star reads the nebula texel under it.
/// </remarks>
public static class NebulaFaces
{
    /// <summary>The noise face of each slot; the slots run Front, Back, Left, Right, Up, Down.</summary>
    public static readonly Fractal.Face[] OfSlot =
    [
        Fractal.Face.Front, Fractal.Face.Back, Fractal.Face.Left, Fractal.Face.Right, Fractal.Face.Up,
        Fractal.Face.Down,
    ];

    /// <summary>
    /// Renders every enabled nebula of the box at its nebula size and adds their colours into each face, making or
    /// resizing the faces as needed and uploading them. Without a nebula the faces are opaque black.
    /// </summary>
    public static void Paint(SpaceBox box)
    {
        int size = box.GetNebulaQuality2Int();
        for (int slot = 0; slot < SkyBoxFaces.Count; slot++)
        {
            Texture face = FaceAt(box, slot, size);
            var sum = new Color[size * size];
            bool any = false;
            foreach (Nebula nebula in box.nebula)
            {
                if (!nebula.enable)
                    continue;
                Color[] drawn = nebula.Render(OfSlot[slot], size);
                for (int k = 0; k < sum.Length; k++)
                    sum[k] += drawn[k];
                any = true;
            }
            var texels = new Color32[sum.Length];
            for (int k = 0; k < texels.Length; k++)
                texels[k] = any ? sum[k] : Color.Black;
            face.SetPixels(texels);
            face.Apply();
        }
    }

    private static Texture FaceAt(SpaceBox box, int slot, int size)
    {
        if (box.nebulaTexture[slot].OrNull() is not { } face)
        {
            face = new Texture(size, size) { Name = $"Nebula {slot}", WrapMode = WrapMode.Clamp };
            box.nebulaTexture[slot] = face;
        }
        else if (face.Width != size || face.Height != size)
        {
            face.Resize(size, size);
        }
        face.EditorFlags |= EditorFlags.HiddenInProperties | EditorFlags.NotSaved;
        return face;
    }
}
