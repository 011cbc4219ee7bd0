---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- How Rigidbody2D.AddForce reads its vector. Scripts pass these numbers.
---@enum Engine.ForceMode2D
Engine.ForceMode2D = {
    --- A push for the next fixed step only, in mass times units per second squared.
    Force = 0,
    --- A change of momentum at once, in mass times units per second.
    Impulse = 1,
}
