---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.AudioClip : Engine.Asset
---@field channels integer # read-only
---@field length number # read-only
---@field sampleRate integer # read-only
Engine.AudioClip = {}
