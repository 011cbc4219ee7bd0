---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- A touch, or the mouse standing in for one, in screen pixels and unscaled seconds. After the lift it keeps its last positions, until another touch takes its index.
---@class Engine.Finger
---@field deltaPosition Engine.Vector2 # (read-only)
---@field distanceFromStart number # (read-only)
---@field index integer # (read-only)
---@field isDown boolean # (read-only)
---@field isMoving boolean # (read-only)
---@field isStationary boolean # (read-only)
---@field phase Engine.FingerPhase # (read-only)
---@field position Engine.Vector2 # (read-only)
---@field previousPosition Engine.Vector2 # (read-only) Where it was in the frame before.
---@field startPosition Engine.Vector2 # (read-only)
---@field startTime number # (read-only)
---@field timeStationary number # (read-only) Seconds since it came down or last moved.
---@field wasDown boolean # (read-only)
---@field wasMoving boolean # (read-only)
---@field wasStationary boolean # (read-only)
---@field GetDeltaPositionEx fun(self: Engine.Finger, out_x: any, out_y: any): number, number
---@field GetPositionEx fun(self: Engine.Finger, out_x: any, out_y: any): number, number
---@field GetPreviousPositionEx fun(self: Engine.Finger, out_x: any, out_y: any): number, number
---@field GetStartPositionEx fun(self: Engine.Finger, out_x: any, out_y: any): number, number
Engine.Finger = {}
