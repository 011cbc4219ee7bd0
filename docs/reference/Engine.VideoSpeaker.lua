---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Gives a player's sound a volume and a place in the world: that of this component's object.
---@class Engine.VideoSpeaker : Engine.Component
---@field far number # The distance from the audio listener, in world units, at and beyond which it is silent, fading to it from near. 0, the default, or less: heard the same everywhere.
---@field near number # The distance from the audio listener, in world units, up to which it has its full volume; 1 unless set. At 0 the fade begins at the listener, and one at or past far keeps the full volume up to far.
---@field player Engine.VideoPlayer? # The player whose sound it places; the sound comes from this object's position while this component is active and enabled. Nil unless set; a player without a speaker is heard the same everywhere, and one set on a second speaker is placed by that one alone.
---@field volume number # A factor on the player's own volume: 1 unless set, 0 or less silent, above 1 louder, up to 4 times in all.
Engine.VideoSpeaker = {}
