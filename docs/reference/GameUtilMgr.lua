---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- Tells the scripts of the back key and of pauses, and offers them operations on the whole game.
---@class GameUtilMgr : Core.SingletonComponentBase
---@field Ins GameUtilMgr? # (static read-only) The instance: the one in the scene, or one that the first read makes when the class makes its own; nil, with a line in the log, after its destruction or if it cannot be made.
---@field CheckResUpdate fun(self: GameUtilMgr) # Asks the CDN, without waiting, whether the publisher offers a signed resource release newer than the installed one, and calls the script's GameApp.ResNeedUpdate when it does; RestartGameApp then takes it. A running game looks only when this is called. A check that fails or finds nothing newer is silent, and so is one in a package that takes no updates.
---@field ClearDestroy fun() # Destroys the instance, if any, at the end of the frame, and lets the next read of Ins create a new one.
---@field DestroyInstance fun() # Destroys the instance's object at the end of the frame, and bars a new one: Ins gives nil until ClearDestroy.
---@field DestroySelf fun(self: GameUtilMgr) # Destroys this manager's object without barring a successor.
---@field ForceDownloadApkAndInstall fun(self: GameUtilMgr, url: string, updateType: integer) # Starts replacing the whole application with the package at url, in the boot's update window: it is downloaded and handed to the installer. With updateType 2 the address is opened in the browser instead; any other number downloads. Only an http or https address on a host of the settings UPDATE_URL, RESOURCE_FIXED or TORMEL_ADMIN_URL, or of the channel's CDN, is taken; another gives an error line, and it or an empty one sends the boot on to its resource version check.
---@field HasInstance fun(): boolean # Whether the instance exists now; unlike Ins, it never creates one.
---@field IsInBackground fun(self: GameUtilMgr): boolean # Whether the game is in the background now, its window minimised, as GameApp.OnApplicationPause was last told; false before the manager is initialised.
---@field PlayVideo fun(self: GameUtilMgr, movieFile: string, onPlayFinished?: (fun())?) # Plays a movie by its path in the package's folder, such as "Videos/vql_sdk_video.mp4", over the whole screen, and calls back a frame after its end. A movie that cannot be played gives an error line and is called back at once, a frame later. The call back is lost when the manager is destroyed first. Defaults: onPlayFinished = nil.
---@field PreparePoolGameObject fun(self: GameUtilMgr, localPath: string, amount: integer, max: integer) # Fills the object pool of the template at localPath, under assets/ such as "Prefabs/BaseObjs/pref_EffectBase.prefab", ahead of need: caps the copies parked for it at max and, once the template has loaded, makes copies until amount are parked. A template that cannot be loaded gives an error line, and parks nothing. Copies beyond max are destroyed, though an empty pool takes one whatever max is (0 or less included); with amount parked already, or 0 or less, only the cap is set. An empty path does nothing.
---@field RestartGameApp fun(self: GameUtilMgr) # Goes through the boot's checks again behind its update window: fetches and installs what the CDN offers, then closes the Lua machine and runs "Main.lua" in a new one: the scripts' timers and callbacks from before are dropped.
---@field StartGame fun(self: GameUtilMgr) # Initialises the manager if it is not yet, and starts loading the forbidden words in the background.
GameUtilMgr = {}
