---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- Red, green, blue and alpha, with 1 as full intensity.
---@class Engine.Color
---@field r number
---@field g number
---@field b number
---@field a number
---@field black Engine.Color # (static read-only)
---@field blue Engine.Color # (static read-only)
---@field clear Engine.Color # (static read-only)
---@field green Engine.Color # (static read-only)
---@field red Engine.Color # (static read-only)
---@field white Engine.Color # (static read-only)
---@field LerpClamped fun(from: Engine.Color, to: Engine.Color, t: number): Engine.Color
---@field New fun(): Engine.Color
---@field New fun(R: number, G: number, B: number, A?: number): Engine.Color # Red, green, blue and alpha, with 1 as full intensity.
---@field TryParse fun(text: string, out_color: any): boolean, Engine.Color # Reads "#RRGGBB" or "#RRGGBBAA".
---@operator add(Engine.Color): Engine.Color
---@operator sub(Engine.Color): Engine.Color
---@operator mul(number|Engine.Color): Engine.Color
---@operator div(number|Engine.Color): Engine.Color
---@operator unm: Engine.Color
Engine.Color = {}
