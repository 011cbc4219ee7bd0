---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Where every message goes. Any thread may write; listeners hear of it on the main thread.
---@class Engine.EngineConsole
---@field Error fun(message: string) # Takes any bytes, since reporting an error must not fail, and adds none of the host's stack.
---@field Info fun(message: string) # Writes an information line, the message as it stands, to the standard output and game.log.
---@field Warning fun(message: string) # Writes a warning line to the console.
Engine.EngineConsole = {}
