---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Core = Core or {}
Core.AssetLoader = Core.AssetLoader or {}

--- Preloads bundles, reporting each and then the whole once. It takes no use: what it loads stays cached under the root mark. A callback that throws is logged and the group goes on. Main thread only.
---@class Core.AssetLoader.AssetGroup : Core.Pool.PooledClassObject
---@field CancelLoadRequests fun(self: Core.AssetLoader.AssetGroup) # Cancels the loads that the group requested and has not yet finished, and forgets them, together with the watched paths. A watched path still reports: one that is being read completes.
---@field ClearLoadRequests fun(self: Core.AssetLoader.AssetGroup) # Gives up the paths that are not watched yet; the others finish and report. No end is reported.
---@field New fun(): Core.AssetLoader.AssetGroup # A new Core.AssetLoader.AssetGroup of its own, with nothing set yet.
---@field SetLoadInfo fun(self: Core.AssetLoader.AssetGroup, localPaths: string[], priority: integer, cacheType: integer, onOneLoaded: (fun(arg1: string, arg2: boolean))?, onAllLoaded: (fun())?) # Starts the group. Paths that are cached already are reported inside the call.
---@field TryLoad fun(localPaths: string[], priority: integer, cacheType: integer, onOneLoaded: (fun(arg1: string, arg2: boolean))?, onAllLoaded: (fun())?): Core.AssetLoader.AssetGroup # Starts loading the bundles of the paths, higher priorities first, and hands back the group; each path is reported to onOneLoaded with whether it loaded, then onAllLoaded once. A nil list of paths is an error.
Core.AssetLoader.AssetGroup = {}
