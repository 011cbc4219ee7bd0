---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- A finished swipe: how far and how fast it went, and which of the four ways.
---@class Engine.SwipeGesture : Engine.Gesture
---@field direction Engine.SwipeDirection # (read-only) The nearest of the four ways to its move; a move exactly between two counts as sideways, and none as Right.
---@field move Engine.Vector2 # (read-only) How far the swipe went, from its start to its end, in pixels.
---@field velocity number # (read-only) How fast it went on the whole: the length of its move over its time, in screen pixels a second.
Engine.SwipeGesture = {}
