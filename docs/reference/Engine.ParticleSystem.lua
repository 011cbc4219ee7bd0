---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.ParticleSystem : Engine.Component
---@field particleCount integer # (read-only)
---@field simulationSpeed number # How many times faster than the frame time it runs; 0 holds it still.
Engine.ParticleSystem = {}
