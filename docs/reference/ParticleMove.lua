---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- Pulls the live particles of its own system towards a target, such as an element of the UI, with growing strength once ParticleMove.delayTime has passed since it was enabled. Later particles arrive sooner.
---@class ParticleMove : Engine.Component
---@field addSpeedRate number # The power of the time since the pull began by which it grows; 2 unless set.
---@field delayTime number # Seconds after enabling before the pull begins.
---@field moveTimeRate number # Divides the pull: a higher rate pulls more slowly; 1 unless set.
---@field target Engine.RectTransform? # Where the particles are pulled to.
---@field Play fun(self: ParticleMove) # Starts the system, with those under it, when it is stopped.
ParticleMove = {}
