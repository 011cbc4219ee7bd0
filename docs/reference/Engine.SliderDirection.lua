---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Which way a slider's value grows on the screen.
---@enum Engine.SliderDirection
Engine.SliderDirection = {
    --- The lowest value at the left.
    LeftToRight = 0,
    --- The lowest value at the right.
    RightToLeft = 1,
    --- The lowest value at the bottom.
    BottomToTop = 2,
    --- The lowest value at the top.
    TopToBottom = 3,
}
