---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- How a texture is sampled between texel centres: the nearest texel, or a blend.
---@enum Engine.FilterMode
Engine.FilterMode = {
    Point = 0,
    Bilinear = 1,
    --- Blends between mipmaps too.
    Trilinear = 2,
}
