---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Game = Game or {}
Game.Framework = Game.Framework or {}
Game.Framework.GameNetMgr = Game.Framework.GameNetMgr or {}

--- Told the id of a link whose connection has opened.
---@class Game.Framework.GameNetMgr.NetClientConnectedDelegate
---@field New fun(callback: fun(linkId: integer)): fun(linkId: integer) # Gives back the function itself, once it is checked to be a function, for where the shell asks for this kind: a script may as well pass the function. Told the id of a link whose connection has opened. nil, or anything but a function, is an error.
Game.Framework.GameNetMgr.NetClientConnectedDelegate = {}
