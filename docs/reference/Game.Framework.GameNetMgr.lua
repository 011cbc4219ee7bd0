---@meta
-- Generated from the bindings. Do not edit.

Game = Game or {}
Game.Framework = Game.Framework or {}

--- The scripts' door to the game servers: a lobby link and a game link, which carry bodies that only the scripts understand. A call for a link that does not exist does nothing. Main thread only.
---@class Game.Framework.GameNetMgr : Core.SingletonComponentBase
---@field GameClientId integer # (static read-only)
---@field Ins Game.Framework.GameNetMgr? # (static read-only)
---@field LobbyClientId integer # (static read-only)
---@field OnNetClientConnected (fun(linkId: integer))?
---@field OnNetClientError (fun(linkId: integer, errorType: integer, errorCode: integer, errorMsg: string))?
---@field OnNetClientRecv (fun(cmdId: integer, buffer: string, retCode: integer))? # Receives the messages of both links, in each frame the lobby's first.
---@field ClearDestroy fun()
---@field Close fun(self: Game.Framework.GameNetMgr, linkId: integer)
---@field CloseGame fun(self: Game.Framework.GameNetMgr)
---@field CloseGameTest fun(self: Game.Framework.GameNetMgr)
---@field CloseLobby fun(self: Game.Framework.GameNetMgr)
---@field CloseLobbyTest fun(self: Game.Framework.GameNetMgr)
---@field CloseTest fun(self: Game.Framework.GameNetMgr, linkId: integer)
---@field Connect fun(self: Game.Framework.GameNetMgr, linkId: integer, host: string?, port: integer)
---@field ConnectGame fun(self: Game.Framework.GameNetMgr, host: string?, port: integer)
---@field ConnectLobby fun(self: Game.Framework.GameNetMgr, host: string?, port: integer)
---@field DestroyInstance fun()
---@field DestroySelf fun(self: Game.Framework.GameNetMgr)
---@field ForceCloseSocket fun(self: Game.Framework.GameNetMgr, linkId: integer)
---@field HasInstance fun(): boolean
---@field Reconnect fun(self: Game.Framework.GameNetMgr, linkId: integer)
---@field ReconnectGame fun(self: Game.Framework.GameNetMgr)
---@field ReconnectLobby fun(self: Game.Framework.GameNetMgr)
---@field SendDirect fun(self: Game.Framework.GameNetMgr, linkId: integer, commandId: integer, message: string, packageIndex: integer): boolean # Frames and queues one body. Without a connection it returns false and raises the error event, which also ends a connect in progress. A body that is too long is refused and the link stays as it is.
---@field SendDirectGame fun(self: Game.Framework.GameNetMgr, commandId: integer, message: string, packageIndex: integer): boolean
---@field SendDirectLobby fun(self: Game.Framework.GameNetMgr, commandId: integer, message: string, packageIndex: integer): boolean
Game.Framework.GameNetMgr = {}
