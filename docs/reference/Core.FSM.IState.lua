---@meta
-- Generated from the bindings. Do not edit.

Core = Core or {}
Core.FSM = Core.FSM or {}

---@class Core.FSM.IState
---@field name string # (read-only)
---@field OnGetSubState fun(self: Core.FSM.IState): integer
Core.FSM.IState = {}
