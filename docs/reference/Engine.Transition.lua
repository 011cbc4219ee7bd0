---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- How a control shows its state.
---@enum Engine.Transition
Engine.Transition = {
    None = 0,
    ColorTint = 1,
    SpriteSwap = 2,
}
