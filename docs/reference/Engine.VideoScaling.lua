---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- How a panel fits a picture of other proportions into its rectangle.
---@enum Engine.VideoScaling
Engine.VideoScaling = {
    --- Fills the rectangle, stretching the picture to its proportions.
    Stretch = 0,
    --- Fills the rectangle in the picture's own proportions, and cuts off what is over.
    Crop = 1,
    --- Shows the whole picture in its own proportions, centred, leaving the rest of the rectangle empty.
    Fit = 2,
}
