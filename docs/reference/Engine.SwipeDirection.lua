---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- The four ways a swipe can go, by the nearest of them.
---@enum Engine.SwipeDirection
Engine.SwipeDirection = {
    --- Towards +x on the screen.
    Right = 0,
    --- Towards +y, the top of the screen.
    Up = 1,
    --- Towards -x.
    Left = 2,
    --- Towards -y, the bottom of the screen.
    Down = 3,
}
