---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- Places its active children.
---@class Engine.LayoutGroup : Engine.UIComponent
---@field childAlignment Engine.Alignment
---@field padding Engine.Vector4 # Left, bottom, right, top.
Engine.LayoutGroup = {}
