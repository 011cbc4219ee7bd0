---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.SortingLayers
---@field Default string # static read-only
---@field names string[] # static read-only
---@field Define fun(...: string)
---@field Rank fun(name: string?): integer
Engine.SortingLayers = {}
