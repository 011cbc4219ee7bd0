---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- How a 2D body moves. Scripts pass these numbers.
---@enum Engine.RigidbodyType2D
Engine.RigidbodyType2D = {
    Dynamic = 0,
    Kinematic = 1,
    Static = 2,
}
