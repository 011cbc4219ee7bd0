---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- Places its active children.
---@class Engine.LayoutGroup : Engine.UIComponent
---@field childAlignment Engine.Alignment # Where the children sit when they take less room than the group has; TopLeft unless set.
---@field padding Engine.Vector4 # Left, bottom, right, top.
Engine.LayoutGroup = {}
