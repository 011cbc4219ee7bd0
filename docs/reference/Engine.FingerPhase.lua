---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- What a finger did in the last frame.
---@enum Engine.FingerPhase
Engine.FingerPhase = {
    --- Off the screen.
    None = 0,
    Began = 1,
    Moving = 2,
    Stationary = 3,
}
