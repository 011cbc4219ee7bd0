---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Rotations are degrees, positive against the clock.
---@class Engine.TwistGesture : Engine.ContinuousGesture
---@field deltaRotation number # (read-only) The turn since the record before.
---@field pivot Engine.Vector2 # (read-only) The point midway between the fingers.
---@field totalRotation number # (read-only) The turn since the twist began, in degrees, positive against the clock.
Engine.TwistGesture = {}
