---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- A texture that cameras and blits draw into. Its picture lives on the graphics device and starts clear, so reading or writing its texels (GetPixel, SetPixels, EncodeToPng and the like) is an error: Texture.ReadPixels copies them into a texture.
---@class Engine.RenderTexture : Engine.Texture
---@field hasDepth boolean # (read-only) Whether it keeps depths, so that what is drawn into it hides what lies behind.
---@field GetTemporary fun(width: integer, height: integer, hasDepth?: boolean): Engine.RenderTexture # Borrows one of width by height texels (each from 1 to 16384, otherwise an error) from a pool, filtered bilinearly and clamped at its edges. It may still hold what its last user drew. Give it back with ReleaseTemporary; one kept is never taken back. Defaults: hasDepth = false.
---@field New fun(width: integer, height: integer, hasDepth?: boolean): Engine.RenderTexture # A texture that cameras and blits draw into. Its picture lives on the graphics device and starts clear, so reading or writing its texels (GetPixel, SetPixels, EncodeToPng and the like) is an error: Texture.ReadPixels copies them into a texture. width: In texels, from 1 to 16384; otherwise an error. height: In texels, from 1 to 16384; otherwise an error. hasDepth: Whether it keeps depths as well as colours. Defaults: hasDepth = true.
---@field ReleaseContents fun(self: Engine.RenderTexture) # Gives its memory on the graphics device back. It stays usable, and starts clear again.
---@field ReleaseTemporary fun(texture: Engine.RenderTexture) # Gives a texture from GetTemporary back to the pool, which may lend it again at once and destroys it once it has lain there 15 frames; one that was not borrowed, or was given back already, is an error.
Engine.RenderTexture = {}
