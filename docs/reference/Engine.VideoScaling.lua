---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@enum Engine.VideoScaling
Engine.VideoScaling = {
    Stretch = 0,
    Crop = 1,
    Fit = 2,
}
