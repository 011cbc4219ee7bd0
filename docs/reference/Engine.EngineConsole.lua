---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.EngineConsole
---@field Error fun(message: string)
---@field Info fun(message: string)
---@field Warning fun(message: string)
Engine.EngineConsole = {}
