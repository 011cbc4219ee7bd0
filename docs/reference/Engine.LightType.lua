---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@enum Engine.LightType
Engine.LightType = {
    --- Shines along its object's z axis, everywhere alike.
    Directional = 1,
    --- Shines from its object's position, and fades to nothing at its range.
    Point = 2,
}
