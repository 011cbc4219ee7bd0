---@meta
-- Generated from the bindings. Do not edit.

Game = Game or {}
Game.Framework = Game.Framework or {}
Game.Framework.GameNetMgr = Game.Framework.GameNetMgr or {}

---@class Game.Framework.GameNetMgr.NetClientRecvDelegate
---@field New fun(callback: fun(cmdId: integer, buffer: string, retCode: integer)): fun(cmdId: integer, buffer: string, retCode: integer)
Game.Framework.GameNetMgr.NetClientRecvDelegate = {}
