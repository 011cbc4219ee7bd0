---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- One report of a drag: how far the fingers moved since the report before, and since the drag began.
---@class Engine.DragGesture : Engine.ContinuousGesture
---@field deltaMove Engine.Vector2 # (read-only) The movement of the fingers' average, in screen pixels (x right, y up), since the report before; at the start, since the press.
---@field totalMove Engine.Vector2 # (read-only) How far the fingers' average has gone from where it was pressed, in screen pixels (x right, y up).
Engine.DragGesture = {}
