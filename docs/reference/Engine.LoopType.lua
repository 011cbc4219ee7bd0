---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- Where a tween's next loop begins.
---@enum Engine.LoopType
Engine.LoopType = {
    Restart = 0,
    Yoyo = 1,
    Incremental = 2,
}
