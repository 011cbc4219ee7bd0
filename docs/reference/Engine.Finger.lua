---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- A touch, or the mouse standing in for one, in screen pixels and unscaled seconds. After the lift it keeps its last positions, until another touch takes its index.
---@class Engine.Finger
---@field deltaPosition Engine.Vector2 # (read-only) How far it moved since the frame before, in pixels; (0, 0) in the frame in which it came down.
---@field distanceFromStart number # (read-only) How far it is from where the touch began, in pixels.
---@field index integer # (read-only) Which touch it is, from 0; the mouse is finger 0.
---@field isDown boolean # (read-only) Whether it touches the screen in this frame.
---@field isMoving boolean # (read-only) Whether it moved in this frame.
---@field isStationary boolean # (read-only) Whether it touches the screen in this frame without moving.
---@field phase Engine.FingerPhase # (read-only) Where it is in its touch in this frame: None while it is off the screen.
---@field position Engine.Vector2 # (read-only) Where it is, in screen pixels from the bottom left.
---@field previousPosition Engine.Vector2 # (read-only) Where it was in the frame before; in the frame in which it came down, where it came down.
---@field startPosition Engine.Vector2 # (read-only) Where the touch began, in screen pixels from the bottom left.
---@field startTime number # (read-only) When the touch began, in unscaled seconds of the clock.
---@field timeStationary number # (read-only) Unscaled seconds that it has stayed down without moving: 0 in a frame in which it came down or moved.
---@field wasDown boolean # (read-only) Whether it touched the screen in the frame before.
---@field wasMoving boolean # (read-only) Whether it moved in the frame before.
---@field wasStationary boolean # (read-only) Whether it touched the screen without moving in the frame before.
---@field GetDeltaPositionEx fun(self: Engine.Finger, out_x: any, out_y: any): number, number # How far the finger moved since the frame before, in pixels; 0, 0 in the frame in which it came down.
---@field GetPositionEx fun(self: Engine.Finger, out_x: any, out_y: any): number, number # Where the finger is, in screen pixels from the bottom left.
---@field GetPreviousPositionEx fun(self: Engine.Finger, out_x: any, out_y: any): number, number # Where the finger was in the frame before, in screen pixels; in the frame in which it came down, where it came down.
---@field GetStartPositionEx fun(self: Engine.Finger, out_x: any, out_y: any): number, number # Where the touch began, in screen pixels from the bottom left.
Engine.Finger = {}
