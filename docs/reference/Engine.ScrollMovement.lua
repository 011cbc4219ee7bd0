---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@enum Engine.ScrollMovement
Engine.ScrollMovement = {
    Unrestricted = 0,
    Elastic = 1,
    Clamped = 2,
}
