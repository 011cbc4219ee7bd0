---@meta
-- Generated from the bindings. Do not edit.

---@class RenderImageManager : Core.SingletonComponentBase
---@field HIDDEN_LAYER integer # (static read-only) The layer of a new effect, until the scripts show it.
---@field Ins RenderImageManager? # (static read-only)
---@field RENDER_LAYER integer # (static read-only) The layer that the camera draws.
---@field RESTRICT_GRIDSIZE integer # (static read-only)
---@field RESTRICT_HEIGHT integer # (static read-only)
---@field RESTRICT_WIDTH integer # (static read-only)
---@field RenderImageCamera Engine.Camera? # (read-only)
---@field RootTran Engine.Transform? # (read-only) The transform of the canvas that the effects stand on.
---@field AddEffect fun(self: RenderImageManager, obj: Engine.SceneObject, width: integer, height: integer, effectId: integer): RenderEffect? # Places the object in a free block of the shared image. Null, with a line in the log, when it is larger than the image or no block is free; the effect id only names it in that line.
---@field ClearDestroy fun()
---@field DestroyInstance fun()
---@field DestroySelf fun(self: RenderImageManager)
---@field HasInstance fun(): boolean
---@field RemoveEffect fun(self: RenderImageManager, effect: RenderEffect?)
---@field SetRootCanvasRenderCamera fun(self: RenderImageManager, camera: Engine.Camera?) # Kept for the scripts that call it: the canvas keeps to its own camera.
RenderImageManager = {}
