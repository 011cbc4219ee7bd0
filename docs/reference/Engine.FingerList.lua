---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- Fingers in the order of their indices. The averages of an empty list are zero.
---@class Engine.FingerList
---@field allMoving boolean # (read-only)
---@field averageDistanceFromStart number # (read-only)
---@field averagePosition Engine.Vector2 # (read-only)
---@field averageStartPosition Engine.Vector2 # (read-only)
---@field count integer # (read-only)
---@field GetItem fun(self: Engine.FingerList, index: integer): Engine.Finger
---@field MoveInSameDirection fun(self: Engine.FingerList, tolerance: number): boolean # Whether each one's last movement is near the first one's.
---@field ToArray fun(self: Engine.FingerList): Engine.Finger[]
Engine.FingerList = {}
