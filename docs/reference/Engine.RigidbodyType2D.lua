---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- How a 2D body moves. Scripts pass these numbers.
---@enum Engine.RigidbodyType2D
Engine.RigidbodyType2D = {
    --- Pushed by forces, gravity and contacts.
    Dynamic = 0,
    --- Moves only by its velocity, and pushes dynamic bodies without being pushed.
    Kinematic = 1,
    --- Stays where its object is put.
    Static = 2,
}
