---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.Sequence : Engine.Tween
---@field Alongside fun(self: Engine.Sequence, tween: Engine.Tween): Engine.Sequence
---@field At fun(self: Engine.Sequence, seconds: number, tween: Engine.Tween): Engine.Sequence
---@field New fun(target?: Engine.EngineObject?): Engine.Sequence
---@field Then fun(self: Engine.Sequence, tween: Engine.Tween): Engine.Sequence
---@field ThenCall fun(self: Engine.Sequence, callback: fun()): Engine.Sequence
---@field ThenWait fun(self: Engine.Sequence, seconds: number): Engine.Sequence
Engine.Sequence = {}
