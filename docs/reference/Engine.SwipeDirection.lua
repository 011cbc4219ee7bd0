---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- The four ways a swipe can go, by the nearest of them.
---@enum Engine.SwipeDirection
Engine.SwipeDirection = {
    Right = 0,
    Up = 1,
    Left = 2,
    Down = 3,
}
