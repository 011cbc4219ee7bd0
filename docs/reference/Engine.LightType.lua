---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@enum Engine.LightType
Engine.LightType = {
    Directional = 1,
    Point = 2,
}
