---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- How a light shines: from a point, or along a direction.
---@enum Engine.LightType
Engine.LightType = {
    --- Shines along its object's z axis, everywhere alike.
    Directional = 1,
    --- Shines from its object's position, and fades to nothing at its range.
    Point = 2,
}
