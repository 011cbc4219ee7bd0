---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@enum Engine.FillMethod
Engine.FillMethod = {
    Horizontal = 0,
    Vertical = 1,
    Radial = 2,
}
