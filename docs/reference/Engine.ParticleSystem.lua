---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.ParticleSystem : Engine.Component
---@field particleCount integer # read-only
---@field simulationSpeed number
Engine.ParticleSystem = {}
