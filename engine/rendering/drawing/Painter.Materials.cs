/*
 * Gets a material ready for a draw by choosing the shader program for a pass and variant, setting
 * the render state and uploading the uniforms. Draw and DrawInstanced call Use for each pass, and
 * Use goes on to Bind unless the last plain draw left the same things bound. Bind looks values up
 * through Find and FindTexture, and LiveCopy steps in when a sampler would read the current
 * target. What is remembered holds within one view, until End drops it.
 */
using Silk.NET.OpenGL;

namespace Engine;

public sealed partial class Painter
{
    private GpuProgram? _program;
    private Color? _tint;
    private RenderTexture? _liveCopy;
    private bool _liveCopyIsStale = true;
    private bool _readsTarget;

    /// <summary>The last draw's material, if that draw overrode none of its values.</summary>
    private (Material? Material, Shader Shader, int Pass, int Variant, int Version) _plainUse;

    private GpuProgram Use(Material material, int pass, in DrawCall call, bool instanced = false)
    {
        bool isPlain = call is { Texture: null, UvRect: null, Properties: null, Lightmap: null };
        int variant = material.Variant | (instanced ? ShaderSource.Instanced : 0);
        var use = (material, material.Shader, pass, variant, material.Values.Version + Shader.Globals.Version);
        if (!isPlain || use != _plainUse)
        {
            // Bind raises this again, through LiveCopy, if a sampler reads the target.
            _readsTarget = false;
            Bind(material, pass, variant, call);
            // A copy of the target goes stale with every draw, so the next like draw must take a fresh one.
            _plainUse = isPlain && !_readsTarget ? use : default;
        }
        // The tint is no part of the comparison above, so like draws that differ only in tint
        // upload one uniform and skip Bind. Bind nulls it for a new program, which forces an
        // upload.
        if (call.Tint != _tint)
        {
            _tint = call.Tint;
            _gl.Uniform4(_program!.Tint, (Vector4)call.Tint);
        }
        return _program!;
    }

    private void Bind(Material material, int pass, int variant, in DrawCall call)
    {
        // Only the instancing bit carries over to the error shader, so that it still takes its
        // poses the way the draw supplies them.
        GpuProgram program = material.Shader.Program(pass, variant);
        if (program.IsBroken)
            program = Shader.Error.Program(0, variant & ShaderSource.Instanced);
        if (program != _program)
        {
            (_program, _tint) = (program, null);
            _gl.UseProgram(program.Handle);
        }
        SetState(program.State);

        ShaderSource source = material.Shader.Source;
        foreach (Uniform uniform in program.Uniforms)
        {
            // A rect at (0.5, 0) of size (0.25, 1) goes up as (0.25, 1, 0.5, 0), scale before
            // offset.
            if (uniform.Type == UniformType.Sampler2D)
                uniform.Set(FindTexture(uniform.Id, material, call));
            else if (uniform.Id == source.MainPlacement && call.UvRect is { } part)
                uniform.Set(new PropertyValue(new Vector4(part.Width, part.Height, part.X, part.Y)));
            else
                uniform.Set(Find(uniform.Id, material, call));
        }
    }

    /// <summary>
    /// The first set to hold the id wins, so a global is reached only when the shader declares no
    /// default for it.
    /// </summary>
    private static PropertyValue Find(int id, Material material, in DrawCall call) =>
        call.Properties?.TryGet(id, out PropertyValue value) == true
        || call.Lightmap?.TryGet(id, out value) == true
        || material.Values.TryGet(id, out value)
        || material.Shader.Source.Defaults.TryGet(id, out value)
        || Shader.Globals.TryGet(id, out value)
            ? value
            : default;

    private Texture FindTexture(int id, Material material, in DrawCall call)
    {
        Texture? texture = id == material.MainTextureId && call.Texture is not null
            ? call.Texture
            : Find(id, material, call).Reference as Texture;
        // Reading the texture that is being drawn into has no defined result, so it is read through a copy.
        if (texture.Exists())
            return texture == _target ? LiveCopy() : texture;

        // With no usable texture the shader's declared plain one stands in, and black where it
        // names none of the three below.
        material.Shader.Source.Defaults.TryGet(id, out PropertyValue declared);
        return declared.Reference switch
        {
            PlainTexture.White => Texture.White,
            PlainTexture.Gray => Texture.Gray,
            PlainTexture.Clear => Texture.Clear,
            _ => Texture.Black,
        };
    }

    /// <summary>What the target shows so far, all of it; copied again only after something was drawn.</summary>
    private RenderTexture LiveCopy()
    {
        RenderTexture target = _target!;
        // Raised even when the copy is still fresh, because the next like draw must pass through
        // Bind to get a new one.
        _readsTarget = true;
        if (!_liveCopy.Exists() || _liveCopy.Size != target.Size)
        {
            _liveCopy?.DestroyNow();
            _liveCopy = StockAssets.Keep(new RenderTexture(target.Width, target.Height, hasDepth: false)
            {
                Name = "Live copy",
            });
            _liveCopyIsStale = true;
        }
        if (_liveCopyIsStale)
        {
            Gpu.Copy(target, new Rect(Vector2.Zero, target.Size), _liveCopy);
            Gpu.BindTarget(target);
            _liveCopyIsStale = false;
        }
        return _liveCopy;
    }
}
