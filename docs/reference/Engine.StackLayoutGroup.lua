---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- Puts its children in one row or column. Each gets its minimum length, then as much of its preferred length as there is room for, and the flexible ones share the rest.
---@class Engine.StackLayoutGroup : Engine.LayoutGroup
---@field direction Engine.UIAxis # Whether the children go in a column (Vertical, unless set) or a row.
---@field sizesChildren boolean # When on, the children also fill its breadth; when off, they keep the sizes they have.
---@field spacing number # The gap between children, in units; none unless set.
Engine.StackLayoutGroup = {}
