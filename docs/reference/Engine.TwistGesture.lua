---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- One report of a twist of two fingers about the point between them. Rotations are degrees, positive against the clock.
---@class Engine.TwistGesture : Engine.ContinuousGesture
---@field deltaRotation number # (read-only) The turn since the report before, in degrees from -180 to 180, positive against the clock. The first report counts from where the second finger came down.
---@field pivot Engine.Vector2 # (read-only) The point midway between the fingers, in screen pixels from the bottom left.
---@field totalRotation number # (read-only) The turn since the twist began, in degrees, positive against the clock; whole turns add up past 360.
Engine.TwistGesture = {}
