---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.ContinuousGesture : Engine.Gesture
---@field phase Engine.GesturePhase # (read-only)
Engine.ContinuousGesture = {}
