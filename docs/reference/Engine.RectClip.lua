---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Cuts the graphics under it to its rectangle, for the eye and for the pointer.
---@class Engine.RectClip : Engine.UIComponent
Engine.RectClip = {}
