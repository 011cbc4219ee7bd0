---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.CameraBrain : Engine.Component
---@field TrackName string # static read-only
---@field shot Engine.VirtualCamera? # read-only
Engine.CameraBrain = {}
