---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- Measures the frame rate: the mean of the single frames' rates over an interval of real time. Once it has started, the game keeps running while its window is in the background.
---@class FPSManager : Engine.Component
---@field Instance FPSManager? # (static) The meter that woke last; nil before any has, once that one is destroyed, and after a restart of the scripts.
---@field f_UpdateInterval number # Seconds of real time over which each reading is averaged, taken up when the next interval begins; 0 or less gives a reading every frame. 0.5 unless set.
---@field fps number # (read-only) Frames a second: the mean of the single frames' rates over the last interval; 0 before the first one ends.
FPSManager = {}
