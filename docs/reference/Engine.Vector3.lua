---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Three numbers, x, y and z, as a plain Lua value: a point, a direction or a scale, with x to the right, y up and z forward.
---@class Engine.Vector3
---@field x number # To the right.
---@field y number # Up.
---@field z number # Forward, away from the viewer.
---@field forward Engine.Vector3 # (static read-only) The z axis, (0, 0, 1), the way a camera looks.
---@field normalized Engine.Vector3 # (read-only) The vector at unit length, or zero when it is too short (under 0.00001) to have a direction.
---@field one Engine.Vector3 # (static read-only) The vector (1, 1, 1).
---@field reciprocal Engine.Vector3 # (read-only) One over each component, with 0 for 0.
---@field right Engine.Vector3 # (static read-only) The x axis, (1, 0, 0).
---@field up Engine.Vector3 # (static read-only) The y axis, (0, 1, 0).
---@field xy Engine.Vector2 # (read-only) Its x and y, without z.
---@field zero Engine.Vector3 # (static read-only) The vector (0, 0, 0).
---@field Angle fun(from: Engine.Vector3, to: Engine.Vector3): number # The unsigned angle between two directions in degrees, from 0 to 180; 0 when one is zero.
---@field Cross fun(vector1: Engine.Vector3, vector2: Engine.Vector3): Engine.Vector3 # The cross product, square to both. In this left-handed space, Cross(right, up) is forward.
---@field Distance fun(value1: Engine.Vector3, value2: Engine.Vector3): number # The distance between two points.
---@field Dot fun(vector1: Engine.Vector3, vector2: Engine.Vector3): number # The dot product: the lengths multiplied by the cosine of the angle between.
---@field Length fun(self: Engine.Vector3): number # The vector's length.
---@field LengthSquared fun(self: Engine.Vector3): number # The square of the vector's length, which is quicker to have and orders alike.
---@field LerpClamped fun(from: Engine.Vector3, to: Engine.Vector3, t: number): Engine.Vector3 # The point a share t of the way from one to the other; t is kept within 0 to 1.
---@field New fun(): Engine.Vector3 # The vector (0, 0, 0).
---@field New fun(x: number, y: number, z: number): Engine.Vector3 # The vector (x, y, z): x to the right, y up, z forward.
---@field SlerpClamped fun(from: Engine.Vector3, to: Engine.Vector3, t: number): Engine.Vector3 # The vector a share t of the way from one to the other: the direction turns evenly along the shortest arc, and the length blends; t is kept within 0 to 1. With a zero vector it blends straight, as LerpClamped does.
---@operator add(Engine.Vector3): Engine.Vector3
---@operator sub(Engine.Vector3): Engine.Vector3
---@operator mul(number|Engine.Vector3): Engine.Vector3
---@operator div(number|Engine.Vector3): Engine.Vector3
---@operator unm: Engine.Vector3
Engine.Vector3 = {}
