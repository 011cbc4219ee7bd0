using System.Globalization;
using Core;
using Core.Collections;

/// <summary>
/// A render texture shared by many effects, each drawn in a block of its cells. The manager's camera draws into it.
/// Main thread only.
/// </summary>
public sealed class RenderImage : IDisposable
{
    private static int _idGenerator;

    private readonly int _id;
    private readonly int _width;
    private readonly int _height;
    private readonly DictionaryView<int, RenderEffect> _renderEffectDict = new();
    private RenderTexture? _renderTexture;
    private RenderMap? _map;

    static RenderImage() => App.Stopped += () => _idGenerator = 0;

    /// <summary>
    /// A picture of that size in pixels, handed out in blocks of 64-pixel cells (pixels beyond the last whole cell are
    /// never handed out); the manager's camera draws into it from now on. A width or height below 64 is an error.
    /// </summary>
    public RenderImage(int width, int height)
    {
        _id = ++_idGenerator;
        (_width, _height) = (width, height);
        _map = new RenderMap(width, height, RenderImageManager.RESTRICT_GRIDSIZE);
        _renderTexture ??= RenderTexture.GetTemporary(_width, _height, hasDepth: true);
        _renderTexture.Name = "RenderImage";
        if (RenderImageManager.Ins?.RenderImageCamera is { } camera)
            camera.TargetTexture = _renderTexture;
    }

    /// <summary>Nil once disposed.</summary>
    public RenderTexture? renderTexture => _renderTexture;

    /// <summary>
    /// A number for the picture, from 1, different for each one made since the start of the scripts.
    /// </summary>
    public int Id => _id;

    /// <summary>
    /// Places the object under the manager's canvas, on the hidden layer, in a free block of the given pixels rounded
    /// up to whole cells, the leftmost free one, top first. Nil when no block is free or the object is larger than the
    /// picture; the object stays under the canvas all the same. A width or height below 1 is an error, and so is a
    /// call after Dispose.
    /// </summary>
    public RenderEffect? AddEffect(SceneObject obj, int width, int height)
    {
        ObjectDisposedException.ThrowIf(_map is null, this);
        if (width < 1 || height < 1)
            throw new ArgumentOutOfRangeException(nameof(width), $"An effect of {width} x {height} pixels is empty.");

        var effect = new RenderEffect(obj, this);
        Rect rect = _map.GetPosByRealSize(width, height);
        if (rect == default)
            return null;
        effect.Place(rect, width, height);
        effect.SetLayer(RenderImageManager.HIDDEN_LAYER);
        _renderEffectDict.Add(effect.Id, effect);
        return effect;
    }

    /// <summary>
    /// Gives the effect's block back. An effect that it no longer holds, or a call after Dispose, frees nothing.
    /// </summary>
    public void RemoveEffect(RenderEffect effect)
    {
        // Its block may already belong to another effect.
        if (_map is null || !_renderEffectDict.Remove(effect.Id))
            return;
        _map.ResumeSize(effect.GetRect());
    }

    /// <summary>
    /// Gives the effect the block, in cells, in place of the one it holds, if any: the block must be whole cells within
    /// the picture that no other effect holds, or nothing changes and it is an error. After Dispose it takes nothing.
    /// </summary>
    internal void TakeBlock(RenderEffect effect, Rect rect)
    {
        if (_map is null)
            return;
        const int cell = RenderImageManager.RESTRICT_GRIDSIZE;
        string block =
            string.Create(CultureInfo.InvariantCulture, $"({rect.X}, {rect.Y}, {rect.Width}, {rect.Height})");
        if (!_map.IsOnMap(rect))
        {
            throw new ArgumentOutOfRangeException(nameof(rect),
                $"The block {block} is not whole cells within the picture's {_width / cell} x {_height / cell}.");
        }
        bool held = _renderEffectDict.ContainsKey(effect.Id);
        Rect own = held ? effect.GetRect() : default;
        if (!_map.IsFree(rect, own))
            throw new ArgumentException($"The block {block} holds a cell of another effect.", nameof(rect));
        if (held)
            _map.ResumeSize(own);
        else
            _renderEffectDict.Add(effect.Id, effect);
        _map.RemoveSize(rect);
    }

    /// <summary>How many effects hold a block of the picture now; 0 after Dispose.</summary>
    public int GetRenderEffectCount() => _renderEffectDict.Count;

    /// <summary>
    /// Has the manager's camera draw the effects now, when there are any; nothing after Dispose or without the
    /// manager's camera.
    /// </summary>
    public void Render()
    {
        if (_renderEffectDict.Count > 0 && RenderImageManager.HasInstance())
            RenderImageManager.Ins?.RenderImageCamera?.Render();
    }

    /// <summary>
    /// Gives the texture back and lets go of every block, so that the effects' renderTexture reads nil. The effects'
    /// objects stay where they are. A second call does nothing.
    /// </summary>
    public void Dispose()
    {
        if (_renderTexture is { } texture)
        {
            // The camera must not go on drawing into a texture that the pool may lend to someone else.
            if (RenderImageManager.HasInstance() && RenderImageManager.Ins?.RenderImageCamera is { } camera
                && camera.TargetTexture == texture)
                camera.TargetTexture = null;
            RenderTexture.ReleaseTemporary(texture);
            _renderTexture = null;
        }
        _renderEffectDict.Clear();
        _map = null;
    }

    /// <summary>Kept for the scripts that call it: the blocks need no layout of their own.</summary>
    public void InitRect()
    {
    }

    /// <summary>Kept for the scripts that call it: the effects turn themselves.</summary>
    public void StartRotate(float delta)
    {
    }

    /// <summary>Kept for the scripts that call it: the effects turn themselves.</summary>
    public void StopRotate()
    {
    }

    /// <summary>Kept for the scripts that call it; draws nothing.</summary>
    public void DrawSize(Color color)
    {
    }
}
