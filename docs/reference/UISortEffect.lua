---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- Keeps the renderers below it (particles, meshes) in the sorting layer of the canvas above and a fixed number of orders over it, following that canvas when its order changes; each keeps its order relative to the others. On screens narrower than the design it shrinks its particles.
---@class UISortEffect : Engine.Component
---@field isResetScale boolean # Whether the particles are fitted to the screen at start.
---@field rootCanvas Engine.Canvas? # The canvas above, whose layer and order the renderers follow.
---@field sortOrder integer # How many orders above the canvas the renderers are drawn.
---@field CacheParticleScale fun(self: UISortEffect) # Records the particles' sizes as they are now, after any recorded before.
---@field ResetParticleScale fun(self: UISortEffect) # Scales the recorded sizes down by how much narrower than the design the screen is.
---@field RestoreParticleScale fun(self: UISortEffect) # Gives the particles back their recorded sizes.
UISortEffect = {}
