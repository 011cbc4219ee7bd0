---@meta
-- Generated from the bindings. Do not edit.

---@class TouchGesture
---@field InitGuesture fun()
---@field Register fun(name: string, function_: function): integer
---@field Remove fun(name: string, handle: integer)
TouchGesture = {}
