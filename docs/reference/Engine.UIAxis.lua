---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- An axis of the UI, across or up; the values, 0 and 1, index a Vector2.
---@enum Engine.UIAxis
Engine.UIAxis = {
    Horizontal = 0,
    Vertical = 1,
}
