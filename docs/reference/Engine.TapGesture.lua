---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.TapGesture : Engine.Gesture
---@field tapCount integer # read-only
Engine.TapGesture = {}
