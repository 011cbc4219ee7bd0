---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- Pulls the live particles of the particle system on its own object towards a target, such as an element of the UI, with growing strength once ParticleMove.delayTime has passed since it was enabled. Each frame a particle moves by a share of its way there: (seconds since the pull began ^ addSpeedRate) / moveTimeRate, times its place in the list from 1, at most all of it; so later particles arrive sooner. Nothing moves without a target or while the system is stopped.
---@class ParticleMove : Engine.Component
---@field addSpeedRate number # The power of the time since the pull began by which it grows; 2 unless set. 0 pulls evenly, and a negative power pulls hardest at first.
---@field delayTime number # Seconds of scaled time after enabling before the pull begins, counted again at each enabling; 0.2 unless set. 0 or less pulls from the first frame, as strongly as if the pull had begun that long before.
---@field moveTimeRate number # Divides the pull: a higher rate pulls more slowly, 0 lands them at once, and below 0 none move; 1 unless set.
---@field target Engine.RectTransform? # Where the particles are pulled to, its world position; nil, the default, pulls nothing.
---@field Play fun(self: ParticleMove) # Starts the system, with those under it, when it is stopped.
ParticleMove = {}
