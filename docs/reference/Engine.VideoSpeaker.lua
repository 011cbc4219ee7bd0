---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.VideoSpeaker : Engine.Component
---@field far number
---@field near number
---@field player Engine.VideoPlayer?
---@field volume number
Engine.VideoSpeaker = {}
