---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Where a gesture's recogniser stands: waiting, under way, or done by success or failure.
---@enum Engine.GestureState
Engine.GestureState = {
    --- Waiting for fingers to begin it.
    Ready = 0,
    --- Begun in this report, which comes once.
    Started = 1,
    --- Under way, after its start.
    InProgress = 2,
    --- Ended without being recognized.
    Failed = 3,
    --- Ended as recognized; a gesture reported once is reported in this state.
    Recognized = 4,
    --- Dropped without a word, to begin again at once.
    FailAndRetry = 5,
}
