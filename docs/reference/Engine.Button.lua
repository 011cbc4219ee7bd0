---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.Button : Engine.Selectable
---@field onClick Engine.CallbackList # (read-only)
Engine.Button = {}
