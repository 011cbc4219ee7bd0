---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@enum Engine.FillMethod
Engine.FillMethod = {
    --- From the left.
    Horizontal = 0,
    --- From the bottom.
    Vertical = 1,
    --- Clockwise around the centre.
    Radial = 2,
}
