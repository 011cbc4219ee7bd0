---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@enum Engine.Space
Engine.Space = {
    World = 0,
    Self = 1,
}
