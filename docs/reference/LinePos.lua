---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- Sets the first two points of the LineRenderer on its object to the world positions of its two transforms, as it wakes and when asked; it does not follow them. Without a line renderer it does nothing.
---@class LinePos : Engine.Component
---@field trans (Engine.Transform?)[]? # The two transforms whose positions are the line's ends; nil, or fewer than two, sets nothing, and any after the second are ignored. Setting it moves no point until ResetLinePos.
---@field ResetLinePos fun(self: LinePos) # Takes the points from the transforms' world positions again, giving the line two points if it has fewer, and stops at the first transform that is missing.
LinePos = {}
