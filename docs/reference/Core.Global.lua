---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Core = Core or {}

--- Named strings shared between the shell and the scripts; names match exactly, letter case included. Main thread only.
---@class Core.Global
---@field AddValue fun(name: string, value: string?) # Stores a value under the name, replacing the one before; nil stores "".
---@field ClearShareVars fun() # Forgets every stored name and its value; the shell does so too when the game stops.
---@field GetValue fun(name: string): string # The stored value, or the empty string for an unknown name.
---@field IsTailedModel fun(): boolean # Whether the value IS_TILED_MODE is a whole number above 0: the space map is tiled.
---@field RemoveValue fun(name: string) # Forgets the name; an unknown one does nothing.
Core.Global = {}
