---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- One report of a pinch of two fingers: how far apart they are, and how much that grew since the report before.
---@class Engine.PinchGesture : Engine.ContinuousGesture
---@field delta number # (read-only) How much the gap grew since the report before, in screen pixels; negative as the fingers close. The first report counts from where the second finger came down.
---@field gap number # (read-only) The distance between the two fingers, in screen pixels.
Engine.PinchGesture = {}
