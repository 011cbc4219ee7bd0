---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Core = Core or {}

--- The logging front end of the shell and the scripts. Any thread may write; lines from other threads reach the console in the next core tick. A line below the level is dropped before it is formatted.
---@class Core.DebugLogger
---@field Flags integer # (static) What the console adds to and does with each line; setting FlushOnWrite flushes at once. Codes: a sum of 0 None, 1 DetailedMessage, 2 OpenStandardOutput, 4 FlushOnWrite, 8 FlushAtIntervals; any other number is an error.
---@field Error fun(msg: string?) # Writes an error line; nil writes a placeholder.
---@field Error fun(format: string?, ...: any) # Writes an error line from a format with {0}, {1} and so on.
---@field Init fun(logLevel: integer) # Sets the level and takes the calling thread as the main thread. logLevel: 0 None, 1 Info, 2 Warning, 3 Error; any other number is an error.
---@field Log fun(msg: string?) # Writes an information line; nil writes a placeholder.
---@field Log fun(format: string?, ...: any) # Writes an information line from a format with {0}, {1} and so on.
---@field SetLogLevel fun(logLevel: integer) # Drops lines below the level from now on: 1 keeps all, 2 warnings and errors, 3 errors only; any other number keeps all.
---@field Warning fun(msg: string?) # Writes a warning line; nil writes a placeholder.
---@field Warning fun(format: string?, ...: any) # Writes a warning line from a format with {0}, {1} and so on.
Core.DebugLogger = {}
