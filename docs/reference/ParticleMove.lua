---@meta
-- Generated from the bindings. Do not edit.

---@class ParticleMove : Engine.Component
---@field addSpeedRate number
---@field delayTime number
---@field moveTimeRate number
---@field target Engine.RectTransform?
---@field Play fun(self: ParticleMove)
ParticleMove = {}
