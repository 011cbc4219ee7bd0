---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- What a PlayableDirector does at the end of its timeline.
---@enum Engine.DirectorWrapMode
Engine.DirectorWrapMode = {
    --- It holds the last moment, and goes on playing there.
    Hold = 0,
    --- It starts again from 0, keeping the part of the frame that ran past the end.
    Loop = 1,
    --- It puts the tracks at their end, then stops, which puts its time back to 0.
    None = 2,
}
