---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Game = Game or {}
Game.Framework = Game.Framework or {}
Game.Framework.GameNetMgr = Game.Framework.GameNetMgr or {}

--- Told that a link's connection failed or was lost: the link, the kind of failure, the socket's error number (the same on every system: 10060 timed out, 10061 refused, 10054 reset, 10004 interrupted) or -1, and a message. The kinds: 1 the connect failed, 2 it timed out, 3 a send failed, 4 the server closed the link in order or sent a malformed frame, 5 any other loss of an open connection.
---@class Game.Framework.GameNetMgr.NetClientErrorDelegate
---@field New fun(callback: fun(linkId: integer, errorType: integer, errorCode: integer, errorMsg: string)): fun(linkId: integer, errorType: integer, errorCode: integer, errorMsg: string) # Gives back the function itself, once it is checked to be a function, for where the shell asks for this kind: a script may as well pass the function. Told that a link's connection failed or was lost: the link, the kind of failure, the socket's error number (the same on every system: 10060 timed out, 10061 refused, 10054 reset, 10004 interrupted) or -1, and a message. The kinds: 1 the connect failed, 2 it timed out, 3 a send failed, 4 the server closed the link in order or sent a malformed frame, 5 any other loss of an open connection. nil, or anything but a function, is an error.
Game.Framework.GameNetMgr.NetClientErrorDelegate = {}
