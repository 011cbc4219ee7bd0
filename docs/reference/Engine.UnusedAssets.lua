---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.UnusedAssets
---@field isDone boolean # (read-only)
Engine.UnusedAssets = {}
