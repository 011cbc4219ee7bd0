---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Where a tween's next loop begins.
---@enum Engine.LoopType
Engine.LoopType = {
    --- At the start again.
    Restart = 0,
    --- At the end, running backwards.
    Yoyo = 1,
    --- At the end, going as far again.
    Incremental = 2,
}
