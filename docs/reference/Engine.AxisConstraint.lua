---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@enum Engine.AxisConstraint
Engine.AxisConstraint = {
    None = 0,
    X = 2,
    Y = 4,
    Z = 8,
    W = 16,
}
