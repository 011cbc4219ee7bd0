---@meta
-- Generated from the bindings. Do not edit.

Core = Core or {}

---@class Core.DebugLogger
---@field Flags integer # (static)
---@field Error fun(msg: string?)
---@field Error fun(format: string?, ...: any)
---@field Init fun(logLevel: integer) # Sets the level and takes the calling thread as the main thread.
---@field Log fun(msg: string?)
---@field Log fun(format: string?, ...: any)
---@field SetLogLevel fun(logLevel: integer)
---@field Warning fun(msg: string?)
---@field Warning fun(format: string?, ...: any)
Core.DebugLogger = {}
