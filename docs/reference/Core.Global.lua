---@meta
-- Generated from the bindings. Do not edit.

Core = Core or {}

--- Named strings shared between the shell and the scripts. Main thread only.
---@class Core.Global
---@field AddValue fun(name: string, value: string?)
---@field ClearShareVars fun()
---@field GetValue fun(name: string): string # The stored value, or the empty string for an unknown name.
---@field IsTailedModel fun(): boolean
---@field RemoveValue fun(name: string)
Core.Global = {}
