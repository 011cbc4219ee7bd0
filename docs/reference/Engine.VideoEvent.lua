---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- What a video player tells its listeners.
---@enum Engine.VideoEvent
Engine.VideoEvent = {
    --- The video has opened and its first picture is ready.
    FirstFrameReady = 0,
    --- The picture of the time sought has arrived.
    SeekFinished = 1,
    --- It reached the end without looping, and keeps the last picture.
    PlayFinished = 2,
    --- The reason has been logged, and the player is closed.
    Failed = 3,
}
