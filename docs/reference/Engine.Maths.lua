---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.Maths
---@field DegToRad number # static read-only
---@field RadToDeg number # static read-only
---@field Approximately fun(a: number, b: number): boolean
---@field Clamp fun(value: number, min: number, max: number): number
---@field Clamp01 fun(value: number): number
---@field DeltaAngle fun(from: number, to: number): number
---@field InverseLerp fun(from: number, to: number, value: number): number
---@field LerpClamped fun(from: number, to: number, t: number): number
---@field Reciprocal fun(value: number): number
---@field Repeat fun(value: number, length: number): number
Engine.Maths = {}
