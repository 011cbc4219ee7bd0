---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- Hands taps, drags, swipes, pinches and twists to the Lua functions registered under their names.
---@class TouchGesture
---@field InitGuesture fun() # Runs at every game start. However often, each gesture is handed on once.
---@field Register fun(name: string, function_: function): integer # A function that is registered during a gesture's dispatch hears from the next gesture on. Returns the handle for TouchGesture.Remove.
---@field Remove fun(name: string, handle: integer) # The function is not called again, not even by a dispatch that is under way.
TouchGesture = {}
