---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.RenderTexture : Engine.Texture
---@field hasDepth boolean # read-only
---@field GetTemporary fun(width: integer, height: integer, hasDepth?: boolean): Engine.RenderTexture
---@field New fun(width: integer, height: integer, hasDepth?: boolean): Engine.RenderTexture
---@field ReleaseContents fun(self: Engine.RenderTexture)
---@field ReleaseTemporary fun(texture: Engine.RenderTexture)
Engine.RenderTexture = {}
