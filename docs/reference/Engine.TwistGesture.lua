---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.TwistGesture : Engine.ContinuousGesture
---@field deltaRotation number # read-only
---@field pivot Engine.Vector2 # read-only
---@field totalRotation number # read-only
Engine.TwistGesture = {}
