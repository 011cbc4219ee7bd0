---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- Cuts the graphics under it to its rectangle, for the eye and for the pointer.
---@class Engine.RectClip : Engine.UIComponent
Engine.RectClip = {}
