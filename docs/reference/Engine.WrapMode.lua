---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- What a texture shows where it is sampled beyond its edges: itself again, its edge texels, or itself mirrored.
---@enum Engine.WrapMode
Engine.WrapMode = {
    Repeat = 0,
    Clamp = 1,
    Mirror = 2,
}
