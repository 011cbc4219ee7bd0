---@meta
-- Generated from the bindings. Do not edit.

---@class RenderImageManager : Core.SingletonComponentBase
---@field HIDDEN_LAYER integer # static read-only
---@field Ins RenderImageManager? # static read-only
---@field RENDER_LAYER integer # static read-only
---@field RESTRICT_GRIDSIZE integer # static read-only
---@field RESTRICT_HEIGHT integer # static read-only
---@field RESTRICT_WIDTH integer # static read-only
---@field RenderImageCamera Engine.Camera? # read-only
---@field RootTran Engine.Transform? # read-only
---@field AddEffect fun(self: RenderImageManager, obj: Engine.SceneObject, width: integer, height: integer, effectId: integer): RenderEffect?
---@field ClearDestroy fun()
---@field DestroyInstance fun()
---@field DestroySelf fun(self: RenderImageManager)
---@field HasInstance fun(): boolean
---@field RemoveEffect fun(self: RenderImageManager, effect: RenderEffect?)
---@field SetRootCanvasRenderCamera fun(self: RenderImageManager, camera: Engine.Camera?)
RenderImageManager = {}
