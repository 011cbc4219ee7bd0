---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.Label : Engine.TextGraphic
---@field DOBlendableColorEx fun(self: Engine.Label, r: number, g: number, b: number, a: number, duration: number): Engine.Tween
---@field DOColorEx fun(self: Engine.Label, r: number, g: number, b: number, a: number, duration: number): Engine.Tween
Engine.Label = {}
