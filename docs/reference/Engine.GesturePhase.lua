---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Which report of a gesture that lasts this is: its start, one on the way, or its end.
---@enum Engine.GesturePhase
Engine.GesturePhase = {
    --- No report: the gesture has not begun, or was dropped to begin again.
    None = 0,
    Started = 1,
    Updated = 2,
    Ended = 3,
}
