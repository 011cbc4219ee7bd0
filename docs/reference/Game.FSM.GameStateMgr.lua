---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Game = Game or {}
Game.FSM = Game.FSM or {}

--- The front end of the boot's state machine. A change happens inside the call that asks for it, also when that call comes from a state's enter hook. Main thread only.
---@class Game.FSM.GameStateMgr
---@field CurrentStateName string # (read-only) The name of the state on top, such as "GameMainState", or "unkown state" when there is none.
---@field CurrentSubState integer # (read-only) The step within the state on top, as it counts them; 0 when there is no state or it has no steps.
---@field EmptyTypes class[] # (static read-only) An empty list of types, the parameters of the non-public constructor that CreateInstance looks for. Nothing for the scripts to use.
---@field Ins Game.FSM.GameStateMgr # (static read-only) The instance, created and initialised on first access.
---@field ApkDownload fun(self: Game.FSM.GameStateMgr) # Enters "ApkDownloadState", which downloads the required application package and hands it to the installer.
---@field ApkForce fun(self: Game.FSM.GameStateMgr) # Enters "ApkForceState": a newer application package is required, and the player is asked to fetch it.
---@field ApkVersion fun(self: Game.FSM.GameStateMgr) # Enters "ApkVersionState", which asks the update service for the package version that the channel requires.
---@field CheckApkOrResVersion fun(self: Game.FSM.GameStateMgr) # Enters "ApkVersionState" with the setting GAME_SDK=QuillonAndroid, else "ResVersionState".
---@field CheckResPurge fun(self: Game.FSM.GameStateMgr) # Enters "ResPurgeState", as ResPurge does.
---@field ConfDownload fun(self: Game.FSM.GameStateMgr) # Enters "ConfDownloadState", which downloads the data files under Datas/ that the CDN's file list shows changed into the writable folder, then goes on to "ResDownloadState".
---@field CoreInit fun(self: Game.FSM.GameStateMgr) # Enters "CoreInitState", which starts the loader, the network manager and a Lua machine.
---@field CreateInstance fun() # Creates and initialises the instance unless it exists. A manager with a public constructor is an error.
---@field DestroyInstance fun() # Drops the instance without uninitialising it: nothing of it is undone and none of its hooks run. The next read of Ins makes and initialises a new one, which starts empty.
---@field DestroySelf fun(self: Game.FSM.GameStateMgr) # Drops the instance and marks it uninitialised; the next Ins makes a new one.
---@field FirstLaunch fun(self: Game.FSM.GameStateMgr) # Enters "ResExtractState" when the package is newer than the writable copy, else checks versions as CheckApkOrResVersion does.
---@field GameInit fun(self: Game.FSM.GameStateMgr) # Enters "GameInitState", which runs Main.lua in its third frame.
---@field GameMain fun(self: Game.FSM.GameStateMgr) # Enters "GameMainState", in which the scripts run the game and the shell does nothing more.
---@field GameVersion fun(self: Game.FSM.GameStateMgr) # Enters "GameVersionState", which checks again during play whether newer resources are published.
---@field GetCurrentState fun(self: Game.FSM.GameStateMgr): Core.FSM.IState? # The state on top of the stack, or nil when there is none.
---@field GetTarState fun(self: Game.FSM.GameStateMgr): Core.FSM.IState? # The state last changed to, or nil before the first change.
---@field GotoState fun(self: Game.FSM.GameStateMgr, name: string) # Leaves the state on top and enters the state of that name, in exactly that letter case, such as "ResVersionState", within the call. An unknown name changes nothing; the current state's name leaves it and enters it again. Before the manager has its states, an error line and nothing else.
---@field HasInstance fun(): boolean # Whether the instance exists now; unlike Ins, it never creates one.
---@field Init fun(self: Game.FSM.GameStateMgr) # Marks it initialised and, after UnInit, makes the states anew, with none entered yet; on first access Ins runs it. Called again while it has its states, it changes nothing.
---@field IsInited fun(self: Game.FSM.GameStateMgr): boolean # Whether Init has run since it was made or last uninitialised.
---@field Launch fun(self: Game.FSM.GameStateMgr) # Enters "LaunchState", which makes the launch decision as FirstLaunch does.
---@field Movie fun(self: Game.FSM.GameStateMgr) # Enters "MovieState", which plays the opening film until it ends or 8 s have passed.
---@field OnStateConfirmed fun(self: Game.FSM.GameStateMgr) # Tells the state last changed to that the player said yes to its prompt. In the resource download states that is the question whether to download so many megabytes, or the offer to try failed files again: the download starts, or starts again. In the package update state it starts the new package's download. Every other state, and a manager before its first state, does nothing.
---@field ResCheck fun(self: Game.FSM.GameStateMgr) # Enters "ResCheckState", which fetches again what was downloaded once and is now missing or damaged.
---@field ResDownload fun(self: Game.FSM.GameStateMgr) # Enters "ResDownloadState", which downloads the other changed files.
---@field ResExtract fun(self: Game.FSM.GameStateMgr) # Enters "ResExtractState", which starts the writable folder over from the package.
---@field ResPreload fun(self: Game.FSM.GameStateMgr) # Enters "ResPreloadState", which loads the bundles that Datas/preload.csv lists, read from the updated copy in the writable folder or else from the package; without the list it loads nothing.
---@field ResPurge fun(self: Game.FSM.GameStateMgr) # Enters "ResPurgeState", which deletes the writable folder and asks the player to start again.
---@field ResSubpackage fun(self: Game.FSM.GameStateMgr) # Enters "ResSubpackageState", which downloads the sub-packages in the background.
---@field ResVersion fun(self: Game.FSM.GameStateMgr) # Enters "ResVersionState", which reads the CDN's version file and, when the resources are behind, its signed file list.
---@field Tick fun(self: Game.FSM.GameStateMgr, deltaMs: integer) # Advances the state last changed to by deltaMs milliseconds; the shell calls it every frame. 0 runs the state's checks with no time passing, and a negative delta winds back the time its waits have counted.
---@field UnInit fun(self: Game.FSM.GameStateMgr) # Leaves every state, running their leave hooks, and drops them, which stops the boot: from then on GotoState and the calls that enter a state give an error line and change nothing, Tick does nothing and there is no current state, until Init.
Game.FSM.GameStateMgr = {}
