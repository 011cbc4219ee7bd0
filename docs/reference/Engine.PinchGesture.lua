---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.PinchGesture : Engine.ContinuousGesture
---@field delta number # read-only
---@field gap number # read-only
Engine.PinchGesture = {}
