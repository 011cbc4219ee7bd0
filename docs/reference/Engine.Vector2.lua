---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.Vector2
---@field x number
---@field y number
---@field normalized Engine.Vector2 # (read-only) The vector at unit length, or zero when it is too short to have a direction.
---@field one Engine.Vector2 # (static read-only)
---@field zero Engine.Vector2 # (static read-only)
---@field Distance fun(value1: Engine.Vector2, value2: Engine.Vector2): number
---@field Dot fun(value1: Engine.Vector2, value2: Engine.Vector2): number
---@field Length fun(self: Engine.Vector2): number
---@field LengthSquared fun(self: Engine.Vector2): number
---@field LerpClamped fun(from: Engine.Vector2, to: Engine.Vector2, t: number): Engine.Vector2 # The point a share t of the way from one to the other; t is kept within 0 to 1.
---@field New fun(): Engine.Vector2
---@field New fun(x: number, y: number): Engine.Vector2
---@field WithZ fun(self: Engine.Vector2, z: number): Engine.Vector3 # The vector with a z added.
---@operator add(Engine.Vector2): Engine.Vector2
---@operator sub(Engine.Vector2): Engine.Vector2
---@operator mul(number|Engine.Vector2): Engine.Vector2
---@operator div(number|Engine.Vector2): Engine.Vector2
---@operator unm: Engine.Vector2
Engine.Vector2 = {}
