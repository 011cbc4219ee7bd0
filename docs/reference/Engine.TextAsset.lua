---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.TextAsset : Engine.Asset
---@field bytes string # read-only
---@field text string # read-only
Engine.TextAsset = {}
