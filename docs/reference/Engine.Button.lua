---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.Button : Engine.Selectable
---@field onClick Engine.CallbackList # (read-only) Called at every click or Enter while the button can be used: first the template's calls, then the listeners.
Engine.Button = {}
