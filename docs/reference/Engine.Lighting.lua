---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.Lighting
---@field ambientColor Engine.Color # static
---@field customReflection Engine.Texture? # static
Engine.Lighting = {}
