---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.AudioClip : Engine.Asset
---@field channels integer # (read-only)
---@field length number # (read-only) In seconds.
---@field sampleRate integer # (read-only) Frames per second.
Engine.AudioClip = {}
