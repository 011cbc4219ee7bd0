---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.Gesture
---@field elapsedTime number # read-only
---@field fingers Engine.FingerList # read-only
---@field hit Engine.PickHit? # read-only
---@field position Engine.Vector2 # read-only
---@field previousState Engine.GestureState # read-only
---@field selection Engine.SceneObject? # read-only
---@field startPosition Engine.Vector2 # read-only
---@field startSelection Engine.SceneObject? # read-only
---@field startTime number # read-only
---@field state Engine.GestureState # read-only
Engine.Gesture = {}
