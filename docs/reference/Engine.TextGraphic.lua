---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.TextGraphic : Engine.Component
---@field alignment Engine.TextAlignment
---@field canvas Engine.Component? # read-only
---@field color Engine.Color
---@field font Engine.Font
---@field fontSize number
---@field fontStyle Engine.FontStyle
---@field lineSpacing number
---@field mainTexture Engine.Texture? # read-only
---@field material Engine.Material?
---@field mesh userdata # read-only
---@field pixelScale number # read-only
---@field preferredHeight number # read-only
---@field preferredWidth number # read-only
---@field raycastTarget boolean
---@field readsTags boolean
---@field rectTransform Engine.Transform # read-only
---@field text string
---@field tint Engine.Color
---@field truncates boolean
---@field wraps boolean
---@field IsRaycastLocationValid fun(self: Engine.TextGraphic, screenPoint: Engine.Vector2, camera: Engine.Camera?): boolean
---@field MarkAllDirty fun(self: Engine.TextGraphic)
---@field MarkMeshDirty fun(self: Engine.TextGraphic)
Engine.TextGraphic = {}
