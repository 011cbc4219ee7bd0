---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.Layout
---@field RebuildDirty fun()
Engine.Layout = {}
