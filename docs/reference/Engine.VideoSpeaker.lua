---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- Gives a player's sound a volume and a place in the world: that of this component's object.
---@class Engine.VideoSpeaker : Engine.Component
---@field far number # The distance at which it has died away; 0 to be heard the same everywhere.
---@field near number # The distance up to which it has its full volume.
---@field player Engine.VideoPlayer?
---@field volume number
Engine.VideoSpeaker = {}
