---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Where a PlayableDirector stands. Scripts pass these numbers.
---@enum Engine.PlayState
Engine.PlayState = {
    --- Not playing: its tracks drive nothing. Stopping puts its time back to 0; a time set while stopped is kept, and playing starts there.
    Stopped = 0,
    --- Held at its time, with its tracks still in force.
    Paused = 1,
    --- Moving on by the scaled frame time, with its tracks in force.
    Playing = 2,
}
