---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- The axes about which a look-at tween may turn; any, when none of x, y and z is named.
---@enum Engine.AxisConstraint
Engine.AxisConstraint = {
    None = 0,
    X = 2,
    Y = 4,
    Z = 8,
    W = 16,
}
