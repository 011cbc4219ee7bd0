---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.AudioListener : Engine.Component
Engine.AudioListener = {}
