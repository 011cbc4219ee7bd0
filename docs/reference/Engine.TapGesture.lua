---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- A tap, with its place in a run of taps such as a double tap.
---@class Engine.TapGesture : Engine.Gesture
---@field tapCount integer # (read-only) 1 for a single tap, 2 for the second tap of a double tap, and so on. Each tap is raised as it happens.
Engine.TapGesture = {}
