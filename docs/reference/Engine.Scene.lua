---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.Scene
---@field name string # static read-only
---@field roots Engine.Transform[] # static read-only
---@field Find fun(path: string): Engine.SceneObject?
---@field FindWithTag fun(tag: string): Engine.SceneObject?
Engine.Scene = {}
