---@meta
-- Generated from the bindings. Do not edit.

Core = Core or {}

--- The logging front end of the shell and the scripts. Any thread may write; lines from other threads reach the console in the next core tick. A line below the level is dropped before it is formatted.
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
