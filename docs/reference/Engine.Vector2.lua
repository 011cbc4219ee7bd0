---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Two numbers, x and y, as a plain Lua value: a point or a direction on a plane, or a size. On the screen x runs to the right and y up.
---@class Engine.Vector2
---@field x number # Across: to the right on the screen.
---@field y number # Up.
---@field normalized Engine.Vector2 # (read-only) The vector at unit length, or zero when it is too short (under 0.00001) to have a direction.
---@field one Engine.Vector2 # (static read-only) The vector (1, 1).
---@field zero Engine.Vector2 # (static read-only) The vector (0, 0).
---@field Distance fun(value1: Engine.Vector2, value2: Engine.Vector2): number # The distance between two points.
---@field Dot fun(value1: Engine.Vector2, value2: Engine.Vector2): number # The dot product: the lengths multiplied by the cosine of the angle between.
---@field Length fun(self: Engine.Vector2): number # The vector's length.
---@field LengthSquared fun(self: Engine.Vector2): number # The square of the vector's length, which is quicker to have and orders alike.
---@field LerpClamped fun(from: Engine.Vector2, to: Engine.Vector2, t: number): Engine.Vector2 # The point a share t of the way from one to the other; t is kept within 0 to 1.
---@field New fun(): Engine.Vector2 # The vector (0, 0).
---@field New fun(x: number, y: number): Engine.Vector2 # The vector (x, y).
---@field WithZ fun(self: Engine.Vector2, z: number): Engine.Vector3 # The vector with a z added.
---@operator add(Engine.Vector2): Engine.Vector2
---@operator sub(Engine.Vector2): Engine.Vector2
---@operator mul(number|Engine.Vector2): Engine.Vector2
---@operator div(number|Engine.Vector2): Engine.Vector2
---@operator unm: Engine.Vector2
Engine.Vector2 = {}
