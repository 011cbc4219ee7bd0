---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- Where a PlayableDirector stands. Scripts pass these numbers.
---@enum Engine.PlayState
Engine.PlayState = {
    Stopped = 0,
    Paused = 1,
    Playing = 2,
}
