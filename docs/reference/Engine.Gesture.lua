---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- What a recognizer tells its handlers, in screen pixels and unscaled seconds. The recognizer keeps one record and writes over it, so a handler copies what it wants to keep.
---@class Engine.Gesture
---@field elapsedTime number # (read-only)
---@field fingers Engine.FingerList # (read-only) The last record of a gesture still lists the fingers whose lift ended it.
---@field hit Engine.PickHit? # (read-only)
---@field position Engine.Vector2 # (read-only)
---@field previousState Engine.GestureState # (read-only)
---@field selection Engine.SceneObject? # (read-only) What lies under Gesture.Position.
---@field startPosition Engine.Vector2 # (read-only)
---@field startSelection Engine.SceneObject? # (read-only) What lay under the start point. Nothing, unless the hub has a GesturePicker.
---@field startTime number # (read-only)
---@field state Engine.GestureState # (read-only)
Engine.Gesture = {}
