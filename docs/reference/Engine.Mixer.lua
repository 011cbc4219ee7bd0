---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.Mixer
---@field volume number # (static) Of everything together, from 0 to 1.
Engine.Mixer = {}
