---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@enum Engine.CanvasScaling
Engine.CanvasScaling = {
    Constant = 0,
    WithScreenSize = 1,
}
