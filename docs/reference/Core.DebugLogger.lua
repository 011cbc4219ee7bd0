---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Core = Core or {}

--- The logging front end of the shell and the scripts. Any thread may write; lines from other threads reach the console in the next core tick. A line below the level is dropped before it is formatted.
---@class Core.DebugLogger
---@field Flags integer # (static) What the console adds to and does with each line, as the sum of these codes: 1 stamps each line with the frame and the real time, 2 also writes it to standard output (errors to standard error), 4 hands each information line on at once, where without it they are held and go out together before the next warning or error, 8 then also sends the held lines every 3 seconds. 5 when the shell starts; setting a value with 4 sends the held lines at once. A number outside 0 to 65535 is an error. Codes: a sum of 0 None, 1 DetailedMessage, 2 OpenStandardOutput, 4 FlushOnWrite, 8 FlushAtIntervals; any other number is an error.
---@field Error fun(msg: string?) # Writes an error line; nil writes "null mesage (-_-)".
---@field Error fun(format: string?, ...: any) # Writes an error line from a format, as the information line's form of Log does.
---@field Init fun(logLevel: integer) # Sets the level, as DebugLogger.SetLogLevel does, and takes the calling thread as the main thread: 1 to 3 stand as they are, and 0 keeps all lines. The shell starts at 1, and the boot applies LOG_LEVEL of Datas/app.iex. logLevel: 0 None, 1 Info, 2 Warning, 3 Error; any other number is an error.
---@field Log fun(msg: string?) # Writes an information line; nil writes "null mesage (-_-)".
---@field Log fun(format: string?, ...: any) # Writes an information line from a format with {0}, {1} and so on, filled with the arguments after it; a whole number shows without a fraction, nil as nothing, a boolean as True or False, a vector as <1, 2, 3>, and a table or a function by the name of its kind, not its contents. A nil format writes "null format (-__-)"; a place with no argument, or a stray brace, is an error.
---@field SetLogLevel fun(logLevel: integer) # Drops lines below the level from now on: 1 keeps all, 2 warnings and errors, 3 errors only; any other number keeps all.
---@field Warning fun(msg: string?) # Writes a warning line; nil writes "null mesage (-_-)".
---@field Warning fun(format: string?, ...: any) # Writes a warning line from a format, as the information line's form of Log does.
Core.DebugLogger = {}
