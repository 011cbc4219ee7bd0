---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- A shadow towards all four corners.
---@class Engine.Outline : Engine.Shadow
Engine.Outline = {}
