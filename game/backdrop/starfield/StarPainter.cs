/*
 * Paints stars, or blackens them again, directly in the texel memory of a star face. The
 * constructor takes hold of the star face and, if given, the nebula face; Paint can then run for
 * one population after another, sending its stars through Write and Put. Nothing is blended, so
 * later stars cover earlier ones. The caller applies the face when the painting is done.
 */
using System.Runtime.InteropServices;

namespace Nebrix;

/// <summary>
/// Writes one population's stars into a star face, reading the nebula face under each star. Stars that fall off the
/// face are left out, and a read past the nebula face's edge takes its nearest texel.
/// </summary>
internal readonly ref struct StarPainter
{
    private readonly Span<Color32> _texels;
    private readonly int _width, _height;
    private readonly ReadOnlySpan<byte> _nebula;
    private readonly int _nebulaWidth, _nebulaHeight, _nebulaStride;
    private readonly float _scale;
    private readonly bool _clear;

    public StarPainter(Texture face, Texture? nebula, float scale, bool clear)
    {
        if (face.Format != TextureFormat.Rgba32)
            throw new ArgumentException($"{face} must hold four channels to take stars.");
        // The cast lays one Color32 over every four bytes, which is why other formats are refused
        // above.
        _texels = MemoryMarshal.Cast<byte, Color32>(face.EditRows(0, face.Height));
        (_width, _height) = (face.Width, face.Height);
        if (nebula is not null)
        {
            _nebula = nebula.Data;
            (_nebulaWidth, _nebulaHeight, _nebulaStride) = (nebula.Width, nebula.Height, nebula.BytesPerTexel);
        }
        (_scale, _clear) = (scale, clear);
    }

    public void Paint(StarfieldBox box, int slot, bool overNebula, bool hasNebula)
    {
        StarCluster cluster = box.clusterBox[slot];
        Gradient gradient = box.gradient;
        float threshold = box.threshold;
        for (int size = 0; size < 3; size++)
        {
            StarCluster.StarClass stars = cluster.stars[size];
            if (stars.star is not { } placed || stars.gradientTime is not { } times)
                continue;
            // The arrays may hold more stars than the box now asks for, or fewer. When painting,
            // gradientTime must reach as far as this count.
            for (int i = 0, count = Math.Min(box.CountOf(size), placed.Length); i < count; i++)
            {
                Vector4 star = placed[i];
                int x = (int)star.X, y = (int)star.Y;
                // Erasing ignores the nebula and finds stars by their positions, so it has to run
                // before those change.
                if (_clear)
                {
                    Write(x, y, Color.Black, Color.Black, size == 2);
                    continue;
                }

                float v = star.Z * star.W;
                Color g = gradient.Evaluate(times[i]);
                var color = new Color(v * g.R, v * g.G, v * g.B, g.A);
                // The scale turns star texels into nebula texels: at 0.5, a star at x 301 reads
                // nebula column 150.
                Color under = hasNebula ? Nebula((int)(_scale * star.X), (int)(_scale * star.Y)) : Color.Clear;
                float brightness = (under.R + under.G + under.B) / 3;
                if (overNebula)
                {
                    // With a threshold of 0.3, nebula of (0.6, 0.3, 0.3) has brightness 0.4, so a
                    // nebula star is painted in its colour and a cosmos star is skipped.
                    if (hasNebula && brightness >= threshold)
                    {
                        color = new Color(color.R * under.R, color.G * under.G, color.B * under.B, color.A * under.A);
                        Write(x, y, color, color * (1 / 3f), size == 2);
                    }
                }
                else if (!hasNebula || brightness <= threshold)
                {
                    Write(x, y, color, color * (1 / 3f), size == 2);
                }
            }
        }
    }

    /// <summary>A large star also gives its four neighbours a colour: a third of its own, or black to erase.</summary>
    private void Write(int x, int y, Color color, Color side, bool large)
    {
        Put(x, y, color);
        if (!large)
            return;
        Put(x + 1, y, side);
        Put(x - 1, y, side);
        Put(x, y + 1, side);
        Put(x, y - 1, side);
    }

    private void Put(int x, int y, Color color)
    {
        // As unsigned, -1 becomes a huge number, so one comparison rejects both sides. Without the
        // width check, x = width would land on the next row.
        if ((uint)x >= (uint)_width || (uint)y >= (uint)_height)
            return;
        _texels[y * _width + x] = color;
    }

    private Color Nebula(int x, int y)
    {
        if (_nebula.IsEmpty)
            return Color.Clear;
        int at = (Math.Clamp(y, 0, _nebulaHeight - 1) * _nebulaWidth + Math.Clamp(x, 0, _nebulaWidth - 1))
            * _nebulaStride;
        // Any other stride gives white with the byte as alpha, so its brightness is 1.
        return _nebulaStride switch
        {
            4 => new Color32(_nebula[at], _nebula[at + 1], _nebula[at + 2], _nebula[at + 3]),
            3 => new Color32(_nebula[at], _nebula[at + 1], _nebula[at + 2]),
            _ => new Color32(255, 255, 255, _nebula[at]),
        };
    }
}
