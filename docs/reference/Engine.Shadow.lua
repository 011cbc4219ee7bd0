---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Draws a shifted copy of the graphic beneath it, in one colour that fades with the graphic.
---@class Engine.Shadow : Engine.UIComponent
---@field effectColor Engine.Color # The shadow's colour, whose alpha is multiplied by that of each vertex of the graphic; half-transparent black unless set. A part beyond 0 to 1 is kept as given, and drawn as the nearer end.
---@field effectDistance Engine.Vector2 # How far the shadow lies from the graphic, in the units of the graphic's rectangle, x to the right and y up; (1, -1), down and to the right, unless set; (0, 0) puts it right under the graphic.
Engine.Shadow = {}
