---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- What a camera wipes from its rectangle before it draws.
---@enum Engine.ClearMode
Engine.ClearMode = {
    Skybox = 1,
    Color = 2,
    Depth = 3,
    Nothing = 4,
}
