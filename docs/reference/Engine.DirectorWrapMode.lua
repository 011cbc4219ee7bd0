---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- What a PlayableDirector does at the end of its timeline.
---@enum Engine.DirectorWrapMode
Engine.DirectorWrapMode = {
    Hold = 0,
    Loop = 1,
    None = 2,
}
