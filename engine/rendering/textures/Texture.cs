namespace Engine;

/// <summary>
/// A picture with straight alpha whose first row is the bottom one. What is written shows from the next draw on.
/// A worker thread may make and fill a texture that the main thread has not seen yet.
/// </summary>
public partial class Texture : Asset
{
    /// <summary>The largest width or height, 16384 texels; a larger one, or one below 1, is an error.</summary>
    public const int MaxSize = 16384;

    private byte[]? _data;
    private GpuTexture? _onGpu;
    private (int First, int End) _changedRows;

    /// <summary>
    /// A texture of width by height texels, each from 1 to MaxSize (otherwise an error), whose bytes all start at zero,
    /// which in Rgba32 is transparent black.
    /// </summary>
    public Texture(int width, int height, TextureFormat format = TextureFormat.Rgba32, bool mipmaps = false)
    {
        CheckSize(width, height);
        (Width, Height, Format, Mipmaps) = (width, height, format, mipmaps);
    }

    /// <summary>A shared texture of one opaque white texel.</summary>
    public static Texture White => Plain(ref field, "White", Color.White);

    /// <summary>A shared texture of one opaque black texel.</summary>
    public static Texture Black => Plain(ref field, "Black", Color.Black);

    /// <summary>A shared texture of one half-grey, half-transparent texel.</summary>
    public static Texture Gray => Plain(ref field, "Gray", new Color32(128, 128, 128, 128));

    /// <summary>A shared texture of one fully transparent texel.</summary>
    public static Texture Clear => Plain(ref field, "Clear", Color.Clear);

    /// <summary>The width in texels.</summary>
    public int Width { get; private set; }

    /// <summary>The height in texels.</summary>
    public int Height { get; private set; }

    /// <summary>The width and height in texels.</summary>
    public Vector2 Size => new(Width, Height);

    /// <summary>How each texel is stored, fixed when it is made.</summary>
    public TextureFormat Format { get; }

    /// <summary>
    /// Whether it is drawn from smaller copies of itself when seen small, which looks smoother; off unless set.
    /// </summary>
    public bool Mipmaps { get; set; }

    /// <summary>
    /// What lies beyond its edges when it is drawn or read: the edge itself (Clamp, unless set), the picture again
    /// (Repeat), or the picture mirrored (Mirror).
    /// </summary>
    public WrapMode WrapMode { get; set; } = WrapMode.Clamp;

    /// <summary>
    /// How texels blend when it is drawn larger or smaller; Bilinear unless set. Trilinear blends between the smaller
    /// copies, so without mipmaps it draws as Bilinear.
    /// </summary>
    public FilterMode FilterMode { get; set; } = FilterMode.Bilinear;

    /// <summary>
    /// How much sharper it stays when seen at a slant, from 1 (not at all) to 16; it needs mipmaps and a filter that
    /// blends them to show. A device that cannot do it draws as with 1.
    /// </summary>
    public int AnisoLevel
    {
        get;
        set => field = Math.Clamp(value, 1, 16);
    } = 1;

    /// <summary>The bytes of one texel: 4 for Rgba32, 3 for Rgb24, else 1.</summary>
    public int BytesPerTexel => Format switch { TextureFormat.Rgba32 => 4, TextureFormat.Rgb24 => 3, _ => 1 };

    /// <summary>The rows from the bottom up, without padding.</summary>
    public ReadOnlySpan<byte> Data => Texels;

    internal GpuTexture OnGpu => _onGpu is { IsLive: true } ? _onGpu : _onGpu = new GpuTexture(this);

    private protected virtual byte[] Texels
    {
        get
        {
            ObjectDisposedException.ThrowIf(IsDestroyed, this);
            return _data ??= _file is null ? new byte[Width * Height * BytesPerTexel] : Decode(_file)._data!;
        }
    }

    /// <summary>
    /// The bytes of some rows, to be written before the next draw. Only these rows are uploaded again.
    /// </summary>
    public Span<byte> EditRows(int first, int count)
    {
        CheckBlock(0, first, Width, count);
        Span<byte> rows = Texels.AsSpan(first * Width * BytesPerTexel, count * Width * BytesPerTexel);
        _file = null;
        _changedRows = _changedRows.End == 0
            ? (first, first + count)
            : (Math.Min(_changedRows.First, first), Math.Max(_changedRows.End, first + count));
        return rows;
    }

    /// <summary>
    /// Sends what was written to the graphics device now, where it would otherwise go at the next draw. Without a
    /// graphics context, or off the main thread, it stays for that draw.
    /// </summary>
    public void Apply()
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        if (Gpu.IsAttached && App.IsMainThread && this is not RenderTexture)
            OnGpu.Upload();
    }

    /// <summary>Gives it another size in the same format. All of its texels start at zero again.</summary>
    public void Resize(int width, int height)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        if (this is RenderTexture)
            throw new InvalidOperationException($"{this} is a render texture; take another of the size wanted.");
        CheckSize(width, height);
        if ((width, height) == (Width, Height) && _file is null)
        {
            Texels.AsSpan().Clear();
            _changedRows = (0, Height);
            return;
        }
        (Width, Height, _data, _file, _changedRows) = (width, height, null, null, default);
        LeaveGpu();
    }

    /// <summary>
    /// Takes the picture of a PNG or JPEG file, and its size, keeping its own format. Any thread may call for a
    /// texture that the main thread has not seen yet.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes are no whole image; the texture stays as it was.</exception>
    public void LoadImage(ReadOnlySpan<byte> file)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        Texture picture = Decode(file, Name);
        Resize(picture.Width, picture.Height);
        if (Format == TextureFormat.Rgba32)
        {
            picture.Data.CopyTo(EditRows(0, Height));
            return;
        }
        SetPixels(picture.GetPixels());
    }

    /// <summary>
    /// The texel at column x and row y, counted from 0 at the bottom left. A place outside the texture is brought inside
    /// by the wrap mode.
    /// </summary>
    public Color GetPixel(int x, int y) => Read(Data[((Wrap(y, Height) * Width + Wrap(x, Width)) * BytesPerTexel)..]);

    /// <summary>
    /// Writes the texel at column x and row y, counted from 0 at the bottom left. A place outside the texture is
    /// brought inside by the wrap mode. Each part is kept within 0 to 1, in steps of 1/255; Rgb24 drops the alpha, and
    /// Alpha8 keeps only the alpha.
    /// </summary>
    public void SetPixel(int x, int y, Color color) =>
        Write(EditRows(Wrap(y, Height), 1)[(Wrap(x, Width) * BytesPerTexel)..], color);

    /// <summary>Every texel, the bottom row first.</summary>
    public Color32[] GetPixels() => GetPixels(0, 0, Width, Height);

    /// <summary>
    /// The texels of a block, its bottom row first; a block that reaches outside the texture, or a negative width or
    /// height, is an error, and a width or height of 0 gives an empty list.
    /// </summary>
    public Color32[] GetPixels(int x, int y, int width, int height)
    {
        CheckBlock(x, y, width, height);
        ReadOnlySpan<byte> data = Data;
        var pixels = new Color32[width * height];
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = Read(data[(((y + i / width) * Width + x + i % width) * BytesPerTexel)..]);
        return pixels;
    }

    /// <summary>Writes every texel, the bottom row first; a list of another length is an error.</summary>
    public void SetPixels(ReadOnlySpan<Color32> pixels) => SetPixels(0, 0, Width, Height, pixels);

    /// <summary>
    /// Writes the texels of a block, its bottom row first; a block outside the texture, a negative width or height, or
    /// a list not of width times height, is an error. A width or height of 0 with an empty list writes nothing.
    /// </summary>
    public void SetPixels(int x, int y, int width, int height, ReadOnlySpan<Color32> pixels)
    {
        CheckBlock(x, y, width, height);
        if (pixels.Length != width * height)
            throw new ArgumentException($"A block of {width} x {height} cannot take {pixels.Length} pixels.");
        Span<byte> rows = EditRows(y, height);
        for (int i = 0; i < pixels.Length; i++)
            Write(rows[((i / width * Width + x + i % width) * BytesPerTexel)..], pixels[i]);
    }

    /// <summary>
    /// Copies a block that has been drawn, of a render texture or (for nil or a destroyed one) of the screen, in pixels
    /// from the bottom left with its fractions dropped, to the texel (x, y) of this texture and up and to the right of
    /// it. The screen holds its picture from the drawing of a frame to that frame's end. A block outside either is an
    /// error.
    /// </summary>
    public void ReadPixels(RenderTexture? source, Rect block, int x = 0, int y = 0)
    {
        (int width, int height) = ((int)block.Width, (int)block.Height);
        CheckBlock(x, y, width, height);
        if (block.X < 0 || block.Y < 0 || !Vector2.LessThanOrEqualAll(block.Max, source?.Size ?? Screen.Size))
            throw new ArgumentException($"{block} lies outside {source?.ToString() ?? "the screen"}.");
        SetPixels(x, y, width, height, Gpu.Read(source, (int)block.X, (int)block.Y, width, height));
    }

    internal (int First, int End) TakeChangedRows()
    {
        (var rows, _changedRows) = (_changedRows, default);
        return rows;
    }

    /// <summary>Texels that the file can give again need not be held twice.</summary>
    internal void NoteUploaded()
    {
        _changedRows = default;
        if (_file is not null)
            _data = null;
    }

    protected override void Release()
    {
        (_data, _file) = (null, null);
        LeaveGpu();
    }

    private protected void LeaveGpu() => _onGpu?.Delete();

    private static Texture Plain(ref Texture? kept, string name, Color color)
    {
        if (!kept.Exists())
        {
            kept = StockAssets.Keep(new Texture(1, 1) { Name = name });
            kept.SetPixel(0, 0, color);
        }
        return kept;
    }

    private Color32 Read(ReadOnlySpan<byte> texel) => Format switch
    {
        TextureFormat.Rgba32 => new Color32(texel[0], texel[1], texel[2], texel[3]),
        TextureFormat.Rgb24 => new Color32(texel[0], texel[1], texel[2]),
        _ => new Color32(255, 255, 255, texel[0]),
    };

    private void Write(Span<byte> texel, Color32 color)
    {
        if (Format != TextureFormat.Alpha8)
            (texel[0], texel[1], texel[2]) = (color.R, color.G, color.B);
        if (Format != TextureFormat.Rgb24)
            texel[BytesPerTexel - 1] = color.A;
    }

    private int Wrap(int index, int size)
    {
        if (WrapMode == WrapMode.Clamp)
            return Math.Clamp(index, 0, size - 1);
        int period = WrapMode == WrapMode.Mirror ? 2 * size : size;
        int inPeriod = (index % period + period) % period;
        return inPeriod < size ? inPeriod : period - 1 - inPeriod;
    }

    private static void CheckSize(int width, int height)
    {
        if (width is < 1 or > MaxSize || height is < 1 or > MaxSize)
            throw new ArgumentException($"A texture is 1 to {MaxSize} texels each way, not {width} x {height}.");
    }

    private void CheckBlock(int x, int y, int width, int height)
    {
        if ((x | y | width | height) < 0 || width > Width - x || height > Height - y)
            throw new ArgumentException($"{new Rect(x, y, width, height)} lies outside {this}, {Width} x {Height}.");
    }
}
