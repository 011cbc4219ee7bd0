---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- A texture that cameras and blits draw into. Its picture lives on the graphics device and starts clear.
---@class Engine.RenderTexture : Engine.Texture
---@field hasDepth boolean # (read-only) Whether it keeps depths, so that what is drawn into it hides what lies behind.
---@field GetTemporary fun(width: integer, height: integer, hasDepth?: boolean): Engine.RenderTexture # Borrows one from a pool. It may still hold what its last user drew. Defaults: hasDepth = false.
---@field New fun(width: integer, height: integer, hasDepth?: boolean): Engine.RenderTexture # A texture that cameras and blits draw into. Its picture lives on the graphics device and starts clear. Defaults: hasDepth = true.
---@field ReleaseContents fun(self: Engine.RenderTexture) # Gives its memory on the graphics device back. It stays usable, and starts clear again.
---@field ReleaseTemporary fun(texture: Engine.RenderTexture) # Gives a texture from GetTemporary back to the pool; one that was not borrowed is an error.
Engine.RenderTexture = {}
