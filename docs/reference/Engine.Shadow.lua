---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- Draws a shifted copy of the graphic beneath it, in one colour that fades with the graphic.
---@class Engine.Shadow : Engine.UIComponent
---@field effectColor Engine.Color
---@field effectDistance Engine.Vector2
Engine.Shadow = {}
