---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Where every message goes. Any thread may write; listeners hear of it on the main thread.
---@class Engine.EngineConsole
---@field Error fun(message: string) # Writes an error line, "Error: " and the message, to the standard output and game.log in the data folder. It takes any bytes, since reporting an error must not fail, and adds none of the host's stack. A message beyond 32768 characters keeps its start and end, with a line that says how much was left out.
---@field Info fun(message: string) # Writes an information line, the message as it stands, to the standard output and game.log in the data folder. A message beyond 32768 characters keeps its start and end, with a line that says how much was left out. From a script, a message that is not valid UTF-8 is an error, which Error alone does not raise.
---@field Warning fun(message: string) # Writes a warning line, "Warning: " and the message, as Info writes its line.
Engine.EngineConsole = {}
