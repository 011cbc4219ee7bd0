---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.Tween
---@field Endless integer # static read-only
---@field autoKill boolean
---@field completed (fun())?
---@field delay number # read-only
---@field duration number # read-only
---@field ease Engine.Ease # read-only
---@field elapsed number # read-only
---@field isAlive boolean # read-only
---@field isComplete boolean # read-only
---@field isPlaying boolean # read-only
---@field killed (fun())?
---@field loopType Engine.LoopType # read-only
---@field loops integer # read-only
---@field target Engine.EngineObject? # read-only
---@field updated (fun())?
---@field Finish fun(self: Engine.Tween)
---@field Kill fun(self: Engine.Tween, finish?: boolean)
---@field OnCompleteEx fun(self: Engine.Tween, luaFunction: function?)
---@field Pause fun(self: Engine.Tween)
---@field Play fun(self: Engine.Tween)
---@field Restart fun(self: Engine.Tween)
---@field Seek fun(self: Engine.Tween, seconds: number)
---@field WhenCompleted fun(self: Engine.Tween, callback: (fun())?): Engine.Tween
---@field WhenKilled fun(self: Engine.Tween, callback: (fun())?): Engine.Tween
---@field WhenUpdated fun(self: Engine.Tween, callback: (fun())?): Engine.Tween
---@field WithAutoKill fun(self: Engine.Tween, autoKill: boolean): Engine.Tween
---@field WithDelay fun(self: Engine.Tween, seconds: number): Engine.Tween
---@field WithEase fun(self: Engine.Tween, ease: Engine.Ease): Engine.Tween
---@field WithLoops fun(self: Engine.Tween, count: integer, type?: Engine.LoopType): Engine.Tween
---@field WithTarget fun(self: Engine.Tween, target: Engine.EngineObject?): Engine.Tween
Engine.Tween = {}
