---@meta
-- Generated from the bindings. Do not edit.

Game = Game or {}
Game.Framework = Game.Framework or {}
Game.Framework.GameNetMgr = Game.Framework.GameNetMgr or {}

---@class Game.Framework.GameNetMgr.NetClientConnectedDelegate
---@field New fun(callback: fun(linkId: integer)): fun(linkId: integer)
Game.Framework.GameNetMgr.NetClientConnectedDelegate = {}
