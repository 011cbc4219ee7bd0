---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.Label : Engine.TextGraphic
Engine.Label = {}
