---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- How a control shows its state.
---@enum Engine.Transition
Engine.Transition = {
    --- It shows no state.
    None = 0,
    --- It tints its graphic with the colour of its state, fading between them.
    ColorTint = 1,
    --- Its image shows the sprite of its state; a state without one keeps the image's own.
    SpriteSwap = 2,
}
