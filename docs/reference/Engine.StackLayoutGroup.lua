---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Puts its active children in one row or column, in their order. Each gets its minimum length, then as much of its preferred length as there is room for, and the flexible ones share the rest. A child asks for the most that its image (its sprite's size), its text (the size the text takes) or its own group asks for, as its LayoutElement overrides it; a child with none of these asks for nothing and, while sizesChildren is on, is given no length at all.
---@class Engine.StackLayoutGroup : Engine.LayoutGroup
---@field direction Engine.UIAxis # Whether the children go in a row, Engine.UIAxis.Horizontal (0), or a column from the top down, Engine.UIAxis.Vertical (1), as they do unless set. A template writes "Horizontal" or "Vertical". Codes: 0 Horizontal, 1 Vertical; any other number is an error.
---@field sizesChildren boolean # When on, as unless set, each child gets the length it asks for and fills the group's breadth. When off, the children keep the sizes they have, and are only moved.
---@field spacing number # The gap between children, in the units of its rectangle; none unless set, and a negative gap makes them overlap.
Engine.StackLayoutGroup = {}
