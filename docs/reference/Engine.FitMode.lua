---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@enum Engine.FitMode
Engine.FitMode = {
    Unconstrained = 0,
    MinSize = 1,
    PreferredSize = 2,
}
