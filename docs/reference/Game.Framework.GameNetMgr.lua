---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Game = Game or {}
Game.Framework = Game.Framework or {}

--- The scripts' door to the game servers: a lobby link and a game link, TCP connections which carry bodies that only the scripts understand. Connect opens one to a host and port, SendDirect sends, and the three delegates hear it open, fail and receive. A call for a link that does not exist does nothing. Main thread only.
---@class Game.Framework.GameNetMgr : Core.SingletonComponentBase
---@field GameClientId integer # (static read-only) The id of the game link, 2.
---@field Ins Game.Framework.GameNetMgr? # (static read-only) The instance: the one in the scene, or one that the first read makes when the class makes its own; nil, with a line in the log, after its destruction or if it cannot be made.
---@field LobbyClientId integer # (static read-only) The id of the lobby link, 1.
---@field OnNetClientConnected (fun(linkId: integer))? # Called when a link's connection opens, with the link's id; nil unless the scripts set it.
---@field OnNetClientError (fun(linkId: integer, errorType: integer, errorCode: integer, errorMsg: string))? # Called once when a link's connection fails or is lost, after its last message, with the link's id, the kind of failure, the socket's error number (the same on every system: 10060 timed out, 10061 refused, 10054 reset, 10004 interrupted) or -1, and a message. The kinds: 1 the connect failed, 2 it timed out, 3 a send failed, 4 the server closed the link in order or sent a malformed frame, 5 any other loss of an open connection. Nil unless the scripts set it.
---@field OnNetClientRecv (fun(cmdId: integer, buffer: string, retCode: integer))? # Receives the messages of both links, in each frame the lobby's first: the command id, the body as a string of bytes, and the server's return code. Nil unless the scripts set it, when messages are dropped.
---@field ClearDestroy fun() # Destroys the instance, if any, at the end of the frame, and lets the next read of Ins create a new one.
---@field Close fun(self: Game.Framework.GameNetMgr, linkId: integer) # Closes the link's connection at once, or drops a connect in progress, without an error callback; messages not yet handed over are dropped. A link without a connection is left as it is.
---@field CloseGame fun(self: Game.Framework.GameNetMgr) # Closes the game link's connection, as Close does.
---@field CloseGameTest fun(self: Game.Framework.GameNetMgr) # Cuts the game link as CloseTest does.
---@field CloseLobby fun(self: Game.Framework.GameNetMgr) # Closes the lobby link's connection, as Close does.
---@field CloseLobbyTest fun(self: Game.Framework.GameNetMgr) # Cuts the lobby link as CloseTest does.
---@field CloseTest fun(self: Game.Framework.GameNetMgr, linkId: integer) # Cuts the link's connection as ForceCloseSocket does, to try out how the scripts take a loss.
---@field Connect fun(self: Game.Framework.GameNetMgr, linkId: integer, host: string?, port: integer) # Connects a link to host and port, closing its connection first; the result comes through OnNetClientConnected or OnNetClientError, in a later frame. A nil or empty host, or a port of 0 or less, is an error; a port above 65535 fails as kind 1, and a connect left unanswered for 30 seconds as kind 2.
---@field ConnectGame fun(self: Game.Framework.GameNetMgr, host: string?, port: integer) # Connects the game link, as Connect does.
---@field ConnectLobby fun(self: Game.Framework.GameNetMgr, host: string?, port: integer) # Connects the lobby link, as Connect does.
---@field DestroyInstance fun() # Destroys the instance's object at the end of the frame, and bars a new one: Ins gives nil until ClearDestroy.
---@field DestroySelf fun(self: Game.Framework.GameNetMgr) # Destroys this manager's object without barring a successor.
---@field ForceCloseSocket fun(self: Game.Framework.GameNetMgr, linkId: integer) # Cuts the link's connection as if it were lost: an open one reports the failure through OnNetClientError at the next frame, as kind 5 with the error number 10004 (interrupted), after the messages that came before. A link that is not open is closed without a report.
---@field HasInstance fun(): boolean # Whether the instance exists now; unlike Ins, it never creates one.
---@field Reconnect fun(self: Game.Framework.GameNetMgr, linkId: integer) # Connects the link again, as Connect does, to the host and port it last had; one that never connected does nothing.
---@field ReconnectGame fun(self: Game.Framework.GameNetMgr) # Connects the game link again, as Reconnect does.
---@field ReconnectLobby fun(self: Game.Framework.GameNetMgr) # Connects the lobby link again, as Reconnect does.
---@field SendDirect fun(self: Game.Framework.GameNetMgr, linkId: integer, commandId: integer, message: string, packageIndex: integer): boolean # Frames and queues one body, a string of bytes such as pb.encode gives, on the link under the command number commandId (1001 is the sample server's login), with the low 16 bits of packageIndex as the frame's package index; true once queued. Without a connection it returns false and raises the error event, which also ends a connect in progress. A body of more than 65527 bytes is refused with false and an error line, and the link stays as it is. A link id other than 1 and 2 gives false and nothing else.
---@field SendDirectGame fun(self: Game.Framework.GameNetMgr, commandId: integer, message: string, packageIndex: integer): boolean # Sends a body over the game link, as SendDirect does.
---@field SendDirectLobby fun(self: Game.Framework.GameNetMgr, commandId: integer, message: string, packageIndex: integer): boolean # Sends a body over the lobby link, as SendDirect does.
Game.Framework.GameNetMgr = {}
