---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- The engine's times, in seconds.
---@class Engine.Clock
---@field FixedDelta number # (static read-only) The scaled time between two fixed steps: 0.02, so 50 of them to a second at a scale of 1.
---@field delta number # (static read-only) Scaled time since the last frame, as at most 1/3 of a real second times the scale, so that a stall catches up little; within a fixed step, Clock.FixedDelta.
---@field frame integer # (static read-only) The frame's number: 0 before the first frame, 1 in it, and one more in each after.
---@field realTime number # (static read-only) Real time since start-up, read afresh. Any thread may ask.
---@field scale number # (static) How fast scaled time runs, from 0 to 100; 1 unless set, 0 stops it, and any other value is an error. A new scale counts from the next frame's delta; this frame's stays as it was.
---@field time number # (static read-only) Scaled time from the start to the start of this frame.
---@field unscaledDelta number # (static read-only) Seconds since the last frame, not slowed by the time scale nor cut after a stall.
---@field unscaledTime number # (static read-only) Seconds since the start, not slowed by the time scale.
Engine.Clock = {}
