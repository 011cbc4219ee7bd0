---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.StackLayoutGroup : Engine.LayoutGroup
---@field direction Engine.UIAxis
---@field sizesChildren boolean # When on, the children also fill its breadth; when off, they keep the sizes they have.
---@field spacing number
Engine.StackLayoutGroup = {}
