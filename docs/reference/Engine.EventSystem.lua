---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.EventSystem
---@field selected Engine.SceneObject? # static
---@field IsPointerOverObject fun(pointerId?: integer): boolean
Engine.EventSystem = {}
