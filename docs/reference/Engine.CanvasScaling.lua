---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- How a canvas scaler decides how many pixels a unit is.
---@enum Engine.CanvasScaling
Engine.CanvasScaling = {
    --- A unit is always the same number of pixels.
    Constant = 0,
    --- The canvas keeps to the reference resolution, whatever the screen's size.
    WithScreenSize = 1,
}
