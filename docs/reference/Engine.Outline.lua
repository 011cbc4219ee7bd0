---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.Outline : Engine.Shadow
Engine.Outline = {}
