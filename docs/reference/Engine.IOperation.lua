---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Work that ends later. A routine that yields one goes on in the first frame that finds it done.
---@class Engine.IOperation
---@field isDone boolean # (read-only) Whether it has finished, well or not.
Engine.IOperation = {}
