---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- Measures the frame rate: the mean of the single frames' rates over an interval of real time.
---@class FPSManager : Engine.Component
---@field Instance FPSManager? # (static) The meter that woke last.
---@field f_UpdateInterval number # Seconds of real time over which each reading is averaged; 0.5 unless set.
---@field fps number # (read-only) Frames a second: the mean of the single frames' rates over the last interval; 0 before the first one ends.
FPSManager = {}
