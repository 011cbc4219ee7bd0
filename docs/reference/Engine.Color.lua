---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Red, green, blue and alpha, with 1 as full intensity; parts outside 0 to 1 are kept as given.
---@class Engine.Color
---@field r number # Red, from 0 to 1.
---@field g number # Green, from 0 to 1.
---@field b number # Blue, from 0 to 1.
---@field a number # Alpha, from 0 (clear) to 1 (opaque); 1 unless given.
---@field black Engine.Color # (static read-only) Opaque black, (0, 0, 0, 1).
---@field blue Engine.Color # (static read-only) Opaque blue, (0, 0, 1, 1).
---@field clear Engine.Color # (static read-only) Fully transparent black, (0, 0, 0, 0).
---@field green Engine.Color # (static read-only) Opaque green, (0, 1, 0, 1).
---@field red Engine.Color # (static read-only) Opaque red, (1, 0, 0, 1).
---@field white Engine.Color # (static read-only) Opaque white, (1, 1, 1, 1).
---@field LerpClamped fun(from: Engine.Color, to: Engine.Color, t: number): Engine.Color # The colour a share t of the way from one to the other, each channel apart; t is kept within 0 to 1.
---@field New fun(): Engine.Color # The value with every field zero.
---@field New fun(R: number, G: number, B: number, A?: number): Engine.Color # Red, green, blue and alpha, with 1 as full intensity; parts outside 0 to 1 are kept as given. R: Red, from 0 to 1. G: Green, from 0 to 1. B: Blue, from 0 to 1. A: Alpha, from 0 (clear) to 1 (opaque); 1 unless given. Defaults: A = 1.
---@field TryParse fun(text: string, out_color: any): boolean, Engine.Color # Reads "#RRGGBB" or "#RRGGBBAA" in hexadecimal digits of either case: true and the colour. False and opaque white for any other text, one without the "#" included.
---@operator add(Engine.Color): Engine.Color
---@operator sub(Engine.Color): Engine.Color
---@operator mul(number|Engine.Color): Engine.Color
---@operator div(number|Engine.Color): Engine.Color
---@operator unm: Engine.Color
Engine.Color = {}
