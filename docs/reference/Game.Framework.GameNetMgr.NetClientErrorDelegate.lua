---@meta
-- Generated from the bindings. Do not edit.

Game = Game or {}
Game.Framework = Game.Framework or {}
Game.Framework.GameNetMgr = Game.Framework.GameNetMgr or {}

---@class Game.Framework.GameNetMgr.NetClientErrorDelegate
---@field New fun(callback: fun(linkId: integer, errorType: integer, errorCode: integer, errorMsg: string)): fun(linkId: integer, errorType: integer, errorCode: integer, errorMsg: string)
Game.Framework.GameNetMgr.NetClientErrorDelegate = {}
