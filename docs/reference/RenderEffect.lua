---@meta
-- Generated from the bindings. Do not edit.

---@class RenderEffect
---@field Id integer # read-only
---@field renderTexture Engine.RenderTexture? # read-only
---@field Dispose fun(self: RenderEffect)
---@field GetModelName fun(self: RenderEffect): string
---@field GetRealRect fun(self: RenderEffect): Engine.Rect
---@field GetRect fun(self: RenderEffect): Engine.Rect
---@field GetUVRect fun(self: RenderEffect): Engine.Rect
---@field New fun(obj: Engine.SceneObject, image: RenderImage): RenderEffect
---@field SetLayer fun(self: RenderEffect, layer: integer)
---@field SetModelParent fun(self: RenderEffect, obj: Engine.SceneObject)
---@field SetNode fun(self: RenderEffect, rect: Engine.Rect, width: integer, height: integer)
---@field SetRenderTexture fun(self: RenderEffect, image: Engine.RawImage)
RenderEffect = {}
