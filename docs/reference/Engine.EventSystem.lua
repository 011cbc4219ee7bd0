---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.EventSystem
---@field selected Engine.SceneObject? # static
---@field IsObjectAt fun(screenPoint: Engine.Vector2): boolean
---@field IsPointerOverObject fun(pointerId?: integer): boolean
Engine.EventSystem = {}
