---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Which way a Filled image fills as its amount goes from 0 to 1.
---@enum Engine.FillMethod
Engine.FillMethod = {
    --- From the left.
    Horizontal = 0,
    --- From the bottom.
    Vertical = 1,
    --- Clockwise around the centre.
    Radial = 2,
}
