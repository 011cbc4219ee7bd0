---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.PlayableDirector : Engine.Component
---@field asset Engine.TextAsset?
---@field duration number # read-only
---@field playOnAwake boolean
---@field state Engine.PlayState # read-only
---@field time number
---@field wrapMode Engine.DirectorWrapMode
---@field Evaluate fun(self: Engine.PlayableDirector)
---@field GetBinding fun(self: Engine.PlayableDirector, track: integer): Engine.Component?
---@field Pause fun(self: Engine.PlayableDirector)
---@field Play fun(self: Engine.PlayableDirector)
---@field SetBinding fun(self: Engine.PlayableDirector, track: integer, target: Engine.Component?)
---@field Stop fun(self: Engine.PlayableDirector)
Engine.PlayableDirector = {}
