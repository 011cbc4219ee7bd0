---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Game = Game or {}
Game.Framework = Game.Framework or {}
Game.Framework.GameNetMgr = Game.Framework.GameNetMgr or {}

--- Told the id of a link whose connection has opened.
---@class Game.Framework.GameNetMgr.NetClientConnectedDelegate
---@field New fun(callback: fun(linkId: integer)): fun(linkId: integer) # Told the id of a link whose connection has opened.
Game.Framework.GameNetMgr.NetClientConnectedDelegate = {}
