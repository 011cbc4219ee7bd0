---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- The arrow of a navigation event.
---@enum Engine.MoveDirection
Engine.MoveDirection = {
    --- The left arrow key.
    Left = 0,
    --- The right arrow key.
    Right = 1,
    --- The up arrow key.
    Up = 2,
    --- The down arrow key.
    Down = 3,
}
