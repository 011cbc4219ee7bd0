---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@enum Engine.ForceMode2D
Engine.ForceMode2D = {
    Force = 0,
    Impulse = 1,
}
