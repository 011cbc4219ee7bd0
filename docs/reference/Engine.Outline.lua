---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- A shadow towards all four corners: four copies beneath the graphic, shifted by the effect distance (x, y) to (x, y), (-x, -y), (x, -y) and (-x, y).
---@class Engine.Outline : Engine.Shadow
Engine.Outline = {}
