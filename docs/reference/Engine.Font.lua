---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.Font : Engine.Asset
---@field default Engine.Font # (static read-only) The system's font alone.
Engine.Font = {}
