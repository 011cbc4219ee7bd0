---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.Renderer : Engine.Component
---@field bounds Engine.Bounds # read-only
---@field material Engine.Material?
---@field materials (Engine.Material?)[]
---@field properties Engine.PropertySet # read-only
---@field sharedMaterial Engine.Material?
---@field sharedMaterials (Engine.Material?)[]
---@field sortingLayer string
---@field sortingOrder integer
Engine.Renderer = {}
