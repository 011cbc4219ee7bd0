---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- What "farther" means when transparent things are ordered.
---@enum Engine.TransparencySortMode
Engine.TransparencySortMode = {
    Default = 0,
    Perspective = 1,
    Orthographic = 2,
    CustomAxis = 3,
}
