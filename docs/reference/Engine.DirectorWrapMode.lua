---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- What a PlayableDirector does at the end of its timeline.
---@enum Engine.DirectorWrapMode
Engine.DirectorWrapMode = {
    --- It holds the last moment, and goes on playing there.
    Hold = 0,
    --- It starts again from 0.
    Loop = 1,
    --- It stops.
    None = 2,
}
