---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.Sounds
---@field CreateForClip fun(clip: Engine.AudioClip): Engine.SoundInstance
Engine.Sounds = {}
