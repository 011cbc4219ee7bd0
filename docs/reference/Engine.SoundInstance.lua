---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- A handle to one prepared or playing sound event. Handles are never reused; with one that was released, or with the default of 0, every operation does nothing.
---@class Engine.SoundInstance
---@field isPlaying boolean # (read-only) From SoundInstance.Start until it has ended or faded out; also while paused.
---@field isValid boolean # (read-only) Whether the handle still names a sound: until it is released.
---@field Release fun(self: Engine.SoundInstance) # Gives up the handle. What is playing goes on to its end, and does not loop again.
---@field SetLooping fun(self: Engine.SoundInstance, looping: boolean) # Makes the sound start over at its end, or stop there; it takes its event's choice until set.
---@field SetPaused fun(self: Engine.SoundInstance, paused: boolean) # Holds the sound where it is, or lets it go on; it still counts as playing while paused.
---@field SetPitch fun(self: Engine.SoundInstance, pitch: number) # Multiplies its event's pitch and speed: 2 plays an octave higher in half the time. The product is kept within 0 to 16, a negative one or NaN counting as 0, and 0 holds the sound still.
---@field SetPosition fun(self: Engine.SoundInstance, position: Engine.Vector3) # Where the sound comes from, in world space; heard only for an event that has a range, which a clip's instance has not.
---@field SetVolume fun(self: Engine.SoundInstance, volume: number) # Multiplies its event's volume, from 0 for silence; the product is kept within 0 to 4, NaN counting as 0.
---@field Start fun(self: Engine.SoundInstance) # Plays from the beginning, also when it is playing already.
---@field Stop fun(self: Engine.SoundInstance, mode?: Engine.StopMode) # Stops the sound: with FadeOut, unless given, over its event's fade; with Immediate at once, and a paused sound at once whatever the mode. Start plays it again from the beginning. Defaults: mode = FadeOut (0). mode: 0 FadeOut, 1 Immediate; any other number is an error.
Engine.SoundInstance = {}
