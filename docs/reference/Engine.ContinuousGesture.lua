---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- A gesture that is reported from its start to its end, rather than once.
---@class Engine.ContinuousGesture : Engine.Gesture
---@field phase Engine.GesturePhase # (read-only) Where the gesture is: Started once, Updated while it goes on, Ended when it is recognized or fails, and None while it is ready and not begun, or dropped to begin again.
Engine.ContinuousGesture = {}
