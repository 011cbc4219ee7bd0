/*
 * Checks a seeded sky box by numbers as it saves it for viewing. The test fills a SpaceBox with
 * nebulae and stars, then tests how many texels of each face are lit, which catches a blank or
 * flat face. Panorama turns each picture position into a direction, and Locate turns that
 * direction into a face slot and a place on it. The test then counts sharp colour steps between
 * horizontal neighbours in the result.
 */
using Nebrix;

namespace Game.Tests;

/// <summary>
/// Paints a whole sky box from a seed, as the authoring side does, and writes its faces and a panorama of them to
/// artifacts/pictures/backdrop for a look by eye.
/// </summary>
public sealed class BackdropPictureTests : IDisposable
{
    private static readonly string Folder = Repository.PathOf("artifacts/pictures/backdrop");

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_painted_sky_box_shows_nebula_without_seams_and_stars_over_it()
    {
        // The presets draw from this shared generator, so it must be seeded before CreateNebula
        // for the pictures to repeat from run to run.
        SharedRandom.Seed(2026);
        var cosmos = new SceneObject("Cosmos").AddComponent<Cosmos>();
        (cosmos.color, cosmos.color2) = (new Color(1, 0.55f, 0.35f), new Color(0.3f, 0.45f, 1));
        var box = new SceneObject("SpaceBox").AddComponent<SpaceBox>();
        (box.cosmos, box.quality) = (cosmos, NebulaQuality.Low);
        foreach (Nebula.NebulaType type in (Nebula.NebulaType[])[Nebula.NebulaType.Cloudy, Nebula.NebulaType.Veined])
        {
            var nebula = new Nebula(cosmos);
            nebula.CreateNebula(type);
            box.nebula.Add(nebula);
        }
        NebulaFaces.Paint(box);
        box.starfield = new Starfield();
        box.starfield.Create(box);
        box.starfield.RandomStarfield();

        Directory.CreateDirectory(Folder);
        string[] slots = ["front", "back", "left", "right", "up", "down"];
        for (int f = 0; f < 6; f++)
        {
            // NebulaFaces.Paint and RandomStarfield must both have run by now, since a slot that
            // is still null would throw here.
            Texture nebulaFace = box.nebulaTexture[f]!, starFace = box.starfield.starfieldTexture[f]!;
            File.WriteAllBytes(Path.Combine(Folder, $"nebula-{slots[f]}.png"), nebulaFace.EncodeToPng());
            File.WriteAllBytes(Path.Combine(Folder, $"stars-{slots[f]}.png"), starFace.EncodeToPng());

            Color32[] nebula = nebulaFace.GetPixels();
            // Channel sums run from 0 to 765; more than a tenth of the texels must pass 30.
            Assert.True(nebula.Count(texel => texel.R + texel.G + texel.B > 30) > nebula.Length / 10, $"Face {f} is dark.");
            Assert.True(nebula.Distinct().Count() > 1000);
            Assert.InRange(starFace.GetPixels().Count(texel => texel.R + texel.G + texel.B > 30), 200, 60000);
        }

        Picture sky = Panorama(box, 512, 256);
        sky.Save(Path.Combine(Folder, "panorama.png"));
        // Across each edge of a face the sky runs on: neighbours in the panorama differ little anywhere.
        int jumps = 0;
        for (int y = 1; y < sky.Height - 1; y++)
        {
            for (int x = 1; x < sky.Width; x++)
            {
                (Color32 left, Color32 here) = (sky[x - 1, y], sky[x, y]);
                // The three channel differences are summed, so a step of 31 in each channel (93)
                // counts and one of 30 in each (90) does not.
                if (Math.Abs(left.R - here.R) + Math.Abs(left.G - here.G) + Math.Abs(left.B - here.B) > 90)
                    jumps++;
            }
        }
        // 512 * 256 / 200 is 655 in whole numbers, so at most 654 jumps pass.
        Assert.True(jumps < sky.Width * sky.Height / 200, $"{jumps} jumps in the panorama.");
    }

    /// <summary>The nebula around the centre, longitude across and latitude up, read face by face.</summary>
    private static Picture Panorama(SpaceBox box, int width, int height)
    {
        var pixels = new Color32[width * height];
        for (int y = 0; y < height; y++)
        {
            // Adding a half samples row centres, which keeps off the poles: with 256 rows, row 0
            // lies at about -89.65 degrees.
            float latitude = (y + 0.5f) / height * MathF.PI - MathF.PI / 2;
            for (int x = 0; x < width; x++)
            {
                float longitude = (x + 0.5f) / width * 2 * MathF.PI;
                var direction = new Vector3(
                    MathF.Cos(latitude) * MathF.Sin(longitude), MathF.Sin(latitude),
                    MathF.Cos(latitude) * MathF.Cos(longitude));
                (int slot, float s, float t) = Locate(direction);
                Texture face = box.nebulaTexture[slot]!;
                // At s = 1 the product equals the face width, one past the last column, so the
                // clamp is needed there.
                int column = Math.Clamp((int)((s + 1) / 2 * face.Width), 0, face.Width - 1);
                int row = Math.Clamp((int)((t + 1) / 2 * face.Height), 0, face.Height - 1);
                pixels[y * width + x] = face.GetPixel(column, row);
            }
        }
        return new Picture(pixels, width, height);
    }

    /// <summary>The face slot and the place on it, each from -1 to 1, that shows a direction.</summary>
    private static (int Slot, float S, float T) Locate(Vector3 d)
    {
        // The largest component picks the face, and dividing by it brings the other two into -1 to
        // 1. For (0.6, 0, -0.8) that is slot 0 with S = 0.6 / 0.8 = 0.75. On ties Z goes before X,
        // and X before Y.
        Vector3 a = Vector3.Abs(d);
        if (a.Z >= a.X && a.Z >= a.Y)
            return d.Z < 0 ? (0, d.X / a.Z, d.Y / a.Z) : (1, -d.X / a.Z, d.Y / a.Z);
        if (a.X >= a.Y)
            return d.X > 0 ? (2, d.Z / a.X, d.Y / a.X) : (3, -d.Z / a.X, d.Y / a.X);
        return d.Y > 0 ? (4, d.X / a.Y, d.Z / a.Y) : (5, d.X / a.Y, -d.Z / a.Y);
    }
}
