---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.VideoPlayer : Engine.Component
---@field canPlay boolean # read-only
---@field duration number # read-only
---@field isPlaying boolean # read-only
---@field loops boolean
---@field picture Engine.Texture? # read-only
---@field time number # read-only
---@field volume number
---@field AddReported fun(self: Engine.VideoPlayer, listener: fun(arg1: Engine.VideoPlayer, arg2: Engine.VideoEvent))
---@field Close fun(self: Engine.VideoPlayer)
---@field Open fun(self: Engine.VideoPlayer, address: string, autoPlay?: boolean)
---@field Pause fun(self: Engine.VideoPlayer)
---@field Play fun(self: Engine.VideoPlayer)
---@field RemoveAllListeners fun(self: Engine.VideoPlayer)
---@field RemoveReported fun(self: Engine.VideoPlayer, listener: fun(arg1: Engine.VideoPlayer, arg2: Engine.VideoEvent))
---@field Rewind fun(self: Engine.VideoPlayer)
---@field Seek fun(self: Engine.VideoPlayer, seconds: number)
Engine.VideoPlayer = {}
