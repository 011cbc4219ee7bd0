---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Emits particles at a steady rate from its object, or by hand, and moves each by its velocity (at the start speed along its local up axis, unless emitted otherwise), for the particle renderer that it brings to its object to draw. Particles live in its own space. ParticleSystem.simulationSpeed scales all of its time.
---@class Engine.ParticleSystem : Engine.Component
---@field particleCount integer # (read-only) How many particles are alive now.
---@field simulationSpeed number # How many times faster than the frame time it runs, 1 unless set; 0 or less holds it still, emission included.
Engine.ParticleSystem = {}
