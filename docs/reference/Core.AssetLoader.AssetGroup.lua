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
---@field SetLoadInfo fun(self: Core.AssetLoader.AssetGroup, localPaths: string[], priority: integer, cacheType: integer, onOneLoaded: (fun(arg1: string, arg2: boolean))?, onAllLoaded: (fun())?) # Starts the group as AssetGroup.TryLoad does, in place of what it was doing: the earlier paths are given up and its earlier callbacks are not called again. Paths that are cached already are reported inside the call.
---@field TryLoad fun(localPaths: string[], priority: integer, cacheType: integer, onOneLoaded: (fun(arg1: string, arg2: boolean))?, onAllLoaded: (fun())?): Core.AssetLoader.AssetGroup # Starts loading the bundles of the paths, which lie under assets/ in any letter case ("UI/Title.prefab"), and hands back the group. Up to 5 load at a time, and the loader serves higher priorities first. Each path is reported to onOneLoaded in lower case, with whether its bundle is loaded now; then onAllLoaded is called once, also for an empty list, and inside the call when every path is cached already. cacheType is only recorded: 0 will do. A nil list of paths is an error.
Core.AssetLoader.AssetGroup = {}
