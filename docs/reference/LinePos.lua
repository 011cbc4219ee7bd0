---@meta
-- Generated from the bindings. Do not edit.

---@class LinePos : Engine.Component
---@field trans (Engine.Transform?)[]?
---@field ResetLinePos fun(self: LinePos) # Takes the points from the transforms again, stopping at the first that is missing.
LinePos = {}
