---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@enum Engine.ImageKind
Engine.ImageKind = {
    Simple = 0,
    Sliced = 1,
    Filled = 2,
}
