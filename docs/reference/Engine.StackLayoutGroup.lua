---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.StackLayoutGroup : Engine.LayoutGroup
---@field direction Engine.UIAxis
---@field sizesChildren boolean
---@field spacing number
Engine.StackLayoutGroup = {}
