---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Gives a player's sound a volume and a place in the world: that of this component's object.
---@class Engine.VideoSpeaker : Engine.Component
---@field far number # The distance at which it has died away; 0 to be heard the same everywhere.
---@field near number # The distance up to which it has its full volume.
---@field player Engine.VideoPlayer? # The player whose sound it places; the sound comes from this object's position.
---@field volume number # The loudness of the player's sound, from 0 to 1; 1 unless set.
Engine.VideoSpeaker = {}
