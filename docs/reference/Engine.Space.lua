---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- The axes along which a movement or turn is meant.
---@enum Engine.Space
Engine.Space = {
    World = 0,
    Self = 1,
}
