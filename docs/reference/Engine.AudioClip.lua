---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- A sound in memory, as 16-bit samples. Any thread may make one. A destroyed one is empty.
---@class Engine.AudioClip : Engine.Asset
---@field channels integer # (read-only) How many channels its samples interleave: 1 for mono, 2 for stereo.
---@field length number # (read-only) Its length in seconds: its sample frames over the sample rate.
---@field sampleRate integer # (read-only) Sample frames per second, from 1000 to 384000.
Engine.AudioClip = {}
