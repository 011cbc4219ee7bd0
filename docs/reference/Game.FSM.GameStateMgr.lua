---@meta
-- Generated from the bindings. Do not edit.

Game = Game or {}
Game.FSM = Game.FSM or {}

--- The front end of the boot's state machine. A change happens inside the call that asks for it, also when that call comes from a state's enter hook. Main thread only.
---@class Game.FSM.GameStateMgr
---@field CurrentStateName string # (read-only)
---@field CurrentSubState integer # (read-only)
---@field EmptyTypes class[] # (static read-only)
---@field Ins Game.FSM.GameStateMgr # (static read-only)
---@field ApkDownload fun(self: Game.FSM.GameStateMgr)
---@field ApkForce fun(self: Game.FSM.GameStateMgr)
---@field ApkVersion fun(self: Game.FSM.GameStateMgr)
---@field CheckApkOrResVersion fun(self: Game.FSM.GameStateMgr)
---@field CheckResPurge fun(self: Game.FSM.GameStateMgr)
---@field ConfDownload fun(self: Game.FSM.GameStateMgr)
---@field CoreInit fun(self: Game.FSM.GameStateMgr)
---@field CreateInstance fun()
---@field DestroyInstance fun()
---@field DestroySelf fun(self: Game.FSM.GameStateMgr)
---@field FirstLaunch fun(self: Game.FSM.GameStateMgr) # The extraction when the package is newer than the writable copy, else the version check.
---@field GameInit fun(self: Game.FSM.GameStateMgr)
---@field GameMain fun(self: Game.FSM.GameStateMgr)
---@field GameVersion fun(self: Game.FSM.GameStateMgr)
---@field GetCurrentState fun(self: Game.FSM.GameStateMgr): Core.FSM.IState?
---@field GetTarState fun(self: Game.FSM.GameStateMgr): Core.FSM.IState?
---@field GotoState fun(self: Game.FSM.GameStateMgr, name: string) # An unknown name changes nothing; the current state's name leaves it and enters it again.
---@field HasInstance fun(): boolean
---@field Init fun(self: Game.FSM.GameStateMgr)
---@field IsInited fun(self: Game.FSM.GameStateMgr): boolean
---@field Launch fun(self: Game.FSM.GameStateMgr)
---@field Movie fun(self: Game.FSM.GameStateMgr)
---@field OnStateConfirmed fun(self: Game.FSM.GameStateMgr) # The user has confirmed a prompt of the state last changed to.
---@field ResCheck fun(self: Game.FSM.GameStateMgr)
---@field ResDownload fun(self: Game.FSM.GameStateMgr)
---@field ResExtract fun(self: Game.FSM.GameStateMgr)
---@field ResPreload fun(self: Game.FSM.GameStateMgr)
---@field ResPurge fun(self: Game.FSM.GameStateMgr)
---@field ResSubpackage fun(self: Game.FSM.GameStateMgr)
---@field ResVersion fun(self: Game.FSM.GameStateMgr)
---@field Tick fun(self: Game.FSM.GameStateMgr, deltaMs: integer)
---@field UnInit fun(self: Game.FSM.GameStateMgr)
Game.FSM.GameStateMgr = {}
