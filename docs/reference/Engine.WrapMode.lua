---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@enum Engine.WrapMode
Engine.WrapMode = {
    Repeat = 0,
    Clamp = 1,
    Mirror = 2,
}
