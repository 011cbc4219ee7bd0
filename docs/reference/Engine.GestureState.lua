---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Where a gesture's recogniser stands: waiting, under way, or done by success or failure.
---@enum Engine.GestureState
Engine.GestureState = {
    Ready = 0,
    Started = 1,
    InProgress = 2,
    Failed = 3,
    Recognized = 4,
    --- Dropped without a word, to begin again at once.
    FailAndRetry = 5,
}
