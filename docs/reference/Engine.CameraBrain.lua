---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.CameraBrain : Engine.Component
Engine.CameraBrain = {}
