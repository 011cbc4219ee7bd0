---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- How Rigidbody2D.AddForce reads its vector. Scripts pass these numbers.
---@enum Engine.ForceMode2D
Engine.ForceMode2D = {
    Force = 0,
    Impulse = 1,
}
