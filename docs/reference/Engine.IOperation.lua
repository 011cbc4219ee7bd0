---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.IOperation
---@field isDone boolean # (read-only)
Engine.IOperation = {}
