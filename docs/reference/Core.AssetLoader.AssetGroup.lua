---@meta
-- Generated from the bindings. Do not edit.

Core = Core or {}
Core.AssetLoader = Core.AssetLoader or {}

---@class Core.AssetLoader.AssetGroup : Core.Pool.PooledClassObject
---@field CancelLoadRequests fun(self: Core.AssetLoader.AssetGroup)
---@field ClearLoadRequests fun(self: Core.AssetLoader.AssetGroup)
---@field New fun(): Core.AssetLoader.AssetGroup
---@field SetLoadInfo fun(self: Core.AssetLoader.AssetGroup, localPaths: string[], priority: integer, cacheType: integer, onOneLoaded: (fun(arg1: string, arg2: boolean))?, onAllLoaded: (fun())?)
---@field TryLoad fun(localPaths: string[], priority: integer, cacheType: integer, onOneLoaded: (fun(arg1: string, arg2: boolean))?, onAllLoaded: (fun())?): Core.AssetLoader.AssetGroup
Core.AssetLoader.AssetGroup = {}
