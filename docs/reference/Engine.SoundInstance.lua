---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.SoundInstance
---@field isPlaying boolean # read-only
---@field isValid boolean # read-only
---@field Release fun(self: Engine.SoundInstance)
---@field SetLooping fun(self: Engine.SoundInstance, looping: boolean)
---@field SetPaused fun(self: Engine.SoundInstance, paused: boolean)
---@field SetPitch fun(self: Engine.SoundInstance, pitch: number)
---@field SetPosition fun(self: Engine.SoundInstance, position: Engine.Vector3)
---@field SetVolume fun(self: Engine.SoundInstance, volume: number)
---@field Start fun(self: Engine.SoundInstance)
---@field Stop fun(self: Engine.SoundInstance, mode?: Engine.StopMode)
Engine.SoundInstance = {}
