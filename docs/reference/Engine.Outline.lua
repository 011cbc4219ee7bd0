---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- A shadow towards all four corners.
---@class Engine.Outline : Engine.Shadow
Engine.Outline = {}
