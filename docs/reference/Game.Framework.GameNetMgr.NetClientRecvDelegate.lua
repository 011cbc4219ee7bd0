---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Game = Game or {}
Game.Framework = Game.Framework or {}
Game.Framework.GameNetMgr = Game.Framework.GameNetMgr or {}

--- Told of a message: its command id, its body as a string of bytes, and the server's return code, the 16-bit number from 0 to 65535 that the frame carries.
---@class Game.Framework.GameNetMgr.NetClientRecvDelegate
---@field New fun(callback: fun(cmdId: integer, buffer: string, retCode: integer)): fun(cmdId: integer, buffer: string, retCode: integer) # Gives back the function itself, once it is checked to be a function, for where the shell asks for this kind: a script may as well pass the function. Told of a message: its command id, its body as a string of bytes, and the server's return code, the 16-bit number from 0 to 65535 that the frame carries. nil, or anything but a function, is an error.
Game.Framework.GameNetMgr.NetClientRecvDelegate = {}
