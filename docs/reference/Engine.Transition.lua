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
    --- Its image shows the sprite that the control's template gives its state among its sprites (highlighted, pressed, selected, disabled); the image is the targetGraphic, or else the Image on its own object, and any other graphic shows nothing. The normal state, and a state without a sprite, keep the image's own. Scripts cannot set these sprites: give them in the template, or set the image's overrideSprite.
    SpriteSwap = 2,
}
