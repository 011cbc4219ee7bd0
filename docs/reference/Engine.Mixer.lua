---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.Mixer
---@field volume number # static
Engine.Mixer = {}
