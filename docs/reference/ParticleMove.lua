---@meta
-- Generated from the bindings. Do not edit.

---@class ParticleMove : Engine.Component
---@field addSpeedRate number
---@field delayTime number # Seconds after enabling before the pull begins.
---@field moveTimeRate number
---@field target Engine.RectTransform?
---@field Play fun(self: ParticleMove) # Starts the system, with those under it, when it is stopped.
ParticleMove = {}
