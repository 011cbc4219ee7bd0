---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- What a rotation tween makes of its Euler angles.
---@enum Engine.RotateMode
Engine.RotateMode = {
    Fast = 0,
    FastBeyond360 = 1,
    WorldAxisAdd = 2,
    LocalAxisAdd = 3,
}
