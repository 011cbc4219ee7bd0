---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- What a rotation tween makes of its Euler angles.
---@enum Engine.RotateMode
Engine.RotateMode = {
    --- Each angle goes the shortest way.
    Fast = 0,
    --- The angles count as written: 720 is two whole turns.
    FastBeyond360 = 1,
    --- The angles are added about the world's axes.
    WorldAxisAdd = 2,
    --- The angles are added about the object's own axes.
    LocalAxisAdd = 3,
}
