---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@enum Engine.FilterMode
Engine.FilterMode = {
    Point = 0,
    Bilinear = 1,
    --- Blends between mipmaps too.
    Trilinear = 2,
}
