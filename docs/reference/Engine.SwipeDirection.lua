---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- The four ways a swipe can go, by the nearest of them.
---@enum Engine.SwipeDirection
Engine.SwipeDirection = {
    Right = 0,
    Up = 1,
    Left = 2,
    Down = 3,
}
