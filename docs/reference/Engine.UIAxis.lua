---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@enum Engine.UIAxis
Engine.UIAxis = {
    Horizontal = 0,
    Vertical = 1,
}
