---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.Shadow : Engine.UIComponent
---@field effectColor Engine.Color
---@field effectDistance Engine.Vector2
Engine.Shadow = {}
