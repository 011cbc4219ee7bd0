---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.EngineConsole
---@field Error fun(message: string) # Takes any bytes, since reporting an error must not fail, and adds none of the host's stack.
---@field Info fun(message: string)
---@field Warning fun(message: string)
Engine.EngineConsole = {}
