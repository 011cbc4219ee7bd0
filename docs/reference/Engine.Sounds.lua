---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- The events of the loaded banks, and their instances: an instance is made stopped, and its Start plays it. Main thread only.
---@class Engine.Sounds
---@field CreateForClip fun(clip: Engine.AudioClip): Engine.SoundInstance # A new instance, stopped until its Start, that plays a clip as it is: at volume and pitch 1, once, nowhere in particular, and fading out over 0.05 seconds when it is stopped with FadeOut.
Engine.Sounds = {}
