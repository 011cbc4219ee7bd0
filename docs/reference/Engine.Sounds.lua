---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.Sounds
---@field CreateForClip fun(clip: Engine.AudioClip): Engine.SoundInstance # An instance that plays a clip as it is.
Engine.Sounds = {}
