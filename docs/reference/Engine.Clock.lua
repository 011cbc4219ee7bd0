---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- The engine's times, in seconds.
---@class Engine.Clock
---@field FixedDelta number # (static read-only) The scaled time between two fixed steps.
---@field delta number # (static read-only) Scaled time since the last frame; within a fixed step, Clock.FixedDelta.
---@field frame integer # (static read-only) 0 before the first frame, 1 in it.
---@field realTime number # (static read-only) Real time since start-up, read afresh. Any thread may ask.
---@field scale number # (static) How fast scaled time runs; 0 stops it.
---@field time number # (static read-only) Scaled time at the start of this frame.
---@field unscaledDelta number # (static read-only) Seconds since the last frame, not slowed by the time scale.
---@field unscaledTime number # (static read-only) Seconds since the start, not slowed by the time scale.
Engine.Clock = {}
