---@meta
-- Generated from the bindings. Do not edit.

---@class GameUtilMgr : Core.SingletonComponentBase
---@field Ins GameUtilMgr? # static read-only
---@field CheckResUpdate fun(self: GameUtilMgr)
---@field ClearDestroy fun()
---@field DestroyInstance fun()
---@field DestroySelf fun(self: GameUtilMgr)
---@field ForceDownloadApkAndInstall fun(self: GameUtilMgr, url: string, updateType: integer)
---@field HasInstance fun(): boolean
---@field IsInBackground fun(self: GameUtilMgr): boolean
---@field PlayVideo fun(self: GameUtilMgr, movieFile: string, onPlayFinished?: (fun())?)
---@field PreparePoolGameObject fun(self: GameUtilMgr, localPath: string, amount: integer, max: integer)
---@field RestartGameApp fun(self: GameUtilMgr)
---@field StartGame fun(self: GameUtilMgr)
GameUtilMgr = {}
