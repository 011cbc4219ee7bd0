---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Scalar helpers. Angles are degrees.
---@class Engine.Maths
---@field DegToRad number # (static read-only) Multiplies degrees into radians.
---@field RadToDeg number # (static read-only) Multiplies radians into degrees.
---@field Approximately fun(a: number, b: number): boolean # Whether two numbers are equal to about six significant digits; 0 is near only to 0.
---@field Clamp fun(value: number, min: number, max: number): number # The value kept within min to max. Crossed limits are no error: the lower one is tested first, so with min above max a value below min gives min and any other gives max. A NaN value comes back as NaN.
---@field Clamp01 fun(value: number): number # The value kept within 0 to 1; a NaN value comes back as NaN.
---@field DeltaAngle fun(from: number, to: number): number # The shortest turn from one angle to another, above -180 and up to 180.
---@field InverseLerp fun(from: number, to: number, value: number): number # Where a value lies between two others, as a share from 0 at from to 1 at to, kept within 0 to 1; 0 when they are equal.
---@field LerpClamped fun(from: number, to: number, t: number): number # The number a share t of the way from one to the other; t is kept within 0 to 1.
---@field Reciprocal fun(value: number): number # One over the value, or 0 for 0 and for any value nearer to 0 than 1e-20: undoing a collapsed axis must not spread NaN.
---@field Repeat fun(value: number, length: number): number # Wraps a value into 0 (included) to length (excluded); a negative length gives 0, and 0 gives NaN.
Engine.Maths = {}
