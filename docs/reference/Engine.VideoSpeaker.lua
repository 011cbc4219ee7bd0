---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.VideoSpeaker : Engine.Component
---@field far number # The distance at which it has died away; 0 to be heard the same everywhere.
---@field near number # The distance up to which it has its full volume.
---@field player Engine.VideoPlayer?
---@field volume number
Engine.VideoSpeaker = {}
