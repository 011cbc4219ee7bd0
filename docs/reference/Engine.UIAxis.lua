---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- The values index a Vector2.
---@enum Engine.UIAxis
Engine.UIAxis = {
    Horizontal = 0,
    Vertical = 1,
}
