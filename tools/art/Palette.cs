/*
 * Names the opaque colours, written as alpha, red, green and blue bytes, that the still pictures
 * share.
 */
using SkiaSharp;

namespace Tools.Art;

internal static class Palette
{
    public static readonly SKColor Navy = new(0xFF0A1030);
    public static readonly SKColor Indigo = new(0xFF1A2260);
    public static readonly SKColor Cyan = new(0xFF4FD8FF);
    public static readonly SKColor Gold = new(0xFFFFC857);
    public static readonly SKColor Ice = new(0xFFEAF6FF);
}
