---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- What a recognizer tells its handlers, in screen pixels and unscaled seconds. The recognizer keeps one record and writes over it, so a handler copies what it wants to keep.
---@class Engine.Gesture
---@field elapsedTime number # (read-only) Unscaled seconds since the gesture began; read after its end, it goes on counting from its start.
---@field fingers Engine.FingerList # (read-only) The fingers that make the gesture, in the order of their indices. The last record of a gesture still lists the fingers whose lift ended it.
---@field hit Engine.PickHit? # (read-only) What the hub's GesturePicker found under the position, with the point; nil without a picker or a hit.
---@field position Engine.Vector2 # (read-only) Where the gesture is now, in screen pixels from the bottom left.
---@field previousState Engine.GestureState # (read-only) The state it had before the last change.
---@field selection Engine.SceneObject? # (read-only) The object of Gesture.hit, what lies under Gesture.position; nil without a picker or a hit.
---@field startPosition Engine.Vector2 # (read-only) Where the gesture began, in screen pixels from the bottom left.
---@field startSelection Engine.SceneObject? # (read-only) What lay under the start point; nil unless the hub's object has a GesturePicker, which only a template can give it, and that found something.
---@field startTime number # (read-only) When the gesture began, in unscaled seconds of the clock.
---@field state Engine.GestureState # (read-only) Where the gesture is in its life.
Engine.Gesture = {}
