---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.Light : Engine.Component
---@field color Engine.Color
---@field intensity number
---@field range number
---@field type Engine.LightType
---@field DOBlendableColorEx fun(self: Engine.Light, r: number, g: number, b: number, a: number, duration: number): Engine.Tween
---@field DOColor fun(self: Engine.Light, r: number, g: number, b: number, a: number, duration: number): Engine.Tween
---@field GetColorEx fun(self: Engine.Light, out_r: any, out_g: any, out_b: any, out_a: any): number, number, number, number
---@field SetColorEx fun(self: Engine.Light, r: number, g: number, b: number, a: number)
Engine.Light = {}
