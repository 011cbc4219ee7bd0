---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- An object under a screen point, and the world point at which the ray entered its bounds.
---@class Engine.PickHit
---@field distance number # (read-only)
---@field point Engine.Vector3 # (read-only)
---@field sceneObject Engine.SceneObject # (read-only)
Engine.PickHit = {}
