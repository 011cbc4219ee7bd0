---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@enum Engine.VideoEvent
Engine.VideoEvent = {
    FirstFrameReady = 0,
    SeekFinished = 1,
    PlayFinished = 2,
    Failed = 3,
}
