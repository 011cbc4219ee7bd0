---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Cuts the graphics of the objects below its own to its rectangle, for the eye and for the pointer: what lies outside neither shows nor takes a press. Clips inside one another cut to the part that they share.
---@class Engine.RectClip : Engine.UIComponent
Engine.RectClip = {}
