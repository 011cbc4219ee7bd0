---@meta
-- Generated from the bindings. Do not edit.

--- Pulls the live particles of its own system towards a target, such as an element of the UI, with growing strength once ParticleMove.delayTime has passed since it was enabled. Later particles arrive sooner.
---@class ParticleMove : Engine.Component
---@field addSpeedRate number
---@field delayTime number # Seconds after enabling before the pull begins.
---@field moveTimeRate number
---@field target Engine.RectTransform?
---@field Play fun(self: ParticleMove) # Starts the system, with those under it, when it is stopped.
ParticleMove = {}
