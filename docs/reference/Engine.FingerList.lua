---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Fingers in the order of their indices. The averages of an empty list are zero.
---@class Engine.FingerList
---@field allMoving boolean # (read-only) Whether every finger moved in this frame; true for an empty list.
---@field averageDistanceFromStart number # (read-only) The mean of the fingers' distances from where they began, in pixels.
---@field averagePosition Engine.Vector2 # (read-only) The mean of the fingers' positions, in screen pixels from the bottom left.
---@field averageStartPosition Engine.Vector2 # (read-only) The mean of the fingers' starting positions, in screen pixels from the bottom left.
---@field count integer # (read-only) How many fingers it holds.
---@field GetItem fun(self: Engine.FingerList, index: integer): Engine.Finger # The finger at a place in the list, from 0; a place outside it is an error.
---@field MoveInSameDirection fun(self: Engine.FingerList, tolerance: number): boolean # Whether each one's last movement is near the first one's in direction; true for fewer than two fingers. A finger that did not move in this frame, the first included, passes only with a tolerance of 1 or more. tolerance: 0 asks for the same direction, 1 allows a right angle, and 2 or more any direction; below 0, no two fingers pass.
---@field ToArray fun(self: Engine.FingerList): Engine.Finger[] # The fingers, in a new list.
Engine.FingerList = {}
