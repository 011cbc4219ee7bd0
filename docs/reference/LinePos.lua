---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- A line of two points, from the first of its transforms to the second, read when asked.
---@class LinePos : Engine.Component
---@field trans (Engine.Transform?)[]? # The two transforms whose positions are the line's ends.
---@field ResetLinePos fun(self: LinePos) # Takes the points from the transforms again, stopping at the first that is missing.
LinePos = {}
