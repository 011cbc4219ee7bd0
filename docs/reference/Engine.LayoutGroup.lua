---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Places its active children, but for those whose LayoutElement says ignoreLayout, before each picture.
---@class Engine.LayoutGroup : Engine.UIComponent
---@field childAlignment Engine.Alignment # Where the children sit when they take less room than the group has; TopLeft unless set. Codes: 0 TopLeft, 1 Top, 2 TopRight, 3 Left, 4 Center, 5 Right, 6 BottomLeft, 7 Bottom, 8 BottomRight; any other number is an error.
---@field padding Engine.Vector4 # The room kept free inside its edges, in the rectangle's units: x left, y bottom, z right, w top; none unless set. A negative part is kept, and lets the children reach beyond that edge.
Engine.LayoutGroup = {}
