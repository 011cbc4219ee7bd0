---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Four numbers, x, y, z and w, as a plain Lua value; what each means is up to its user, such as a shader property.
---@class Engine.Vector4
---@field x number # The first number.
---@field y number # The second number.
---@field z number # The third number.
---@field w number # The fourth number.
---@field one Engine.Vector4 # (static read-only) The vector (1, 1, 1, 1).
---@field zero Engine.Vector4 # (static read-only) The vector (0, 0, 0, 0).
---@field New fun(): Engine.Vector4 # The vector (0, 0, 0, 0).
---@field New fun(x: number, y: number, z: number, w: number): Engine.Vector4 # The vector (x, y, z, w).
---@operator add(Engine.Vector4): Engine.Vector4
---@operator sub(Engine.Vector4): Engine.Vector4
---@operator mul(number|Engine.Vector4): Engine.Vector4
---@operator div(number|Engine.Vector4): Engine.Vector4
---@operator unm: Engine.Vector4
Engine.Vector4 = {}
