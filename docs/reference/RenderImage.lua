---@meta
-- Generated from the bindings. Do not edit.

---@class RenderImage
---@field Id integer # read-only
---@field renderTexture Engine.RenderTexture? # read-only
---@field AddEffect fun(self: RenderImage, obj: Engine.SceneObject, width: integer, height: integer): RenderEffect?
---@field Dispose fun(self: RenderImage)
---@field DrawSize fun(self: RenderImage, color: Engine.Color)
---@field GetRenderEffectCount fun(self: RenderImage): integer
---@field InitRect fun(self: RenderImage)
---@field New fun(width: integer, height: integer): RenderImage
---@field RemoveEffect fun(self: RenderImage, effect: RenderEffect)
---@field Render fun(self: RenderImage)
---@field StartRotate fun(self: RenderImage, delta: number)
---@field StopRotate fun(self: RenderImage)
RenderImage = {}
