---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- The arrow of a navigation event.
---@enum Engine.MoveDirection
Engine.MoveDirection = {
    Left = 0,
    Right = 1,
    Up = 2,
    Down = 3,
}
