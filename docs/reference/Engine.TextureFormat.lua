---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- How a texture stores a texel: four bytes with alpha, three without, or alpha alone.
---@enum Engine.TextureFormat
Engine.TextureFormat = {
    --- Four bytes a texel: red, green, blue and alpha.
    Rgba32 = 0,
    --- Three bytes a texel: red, green and blue; it reads as opaque, and alpha written to it is dropped.
    Rgb24 = 1,
    --- One byte a texel, which reads as white with that alpha.
    Alpha8 = 2,
}
