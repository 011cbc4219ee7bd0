---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.DragGesture : Engine.ContinuousGesture
---@field deltaMove Engine.Vector2 # read-only
---@field totalMove Engine.Vector2 # read-only
Engine.DragGesture = {}
