---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- Keeps the renderers below it (particles, meshes) in the sorting layer of the canvas above and a fixed number of orders over it, following that canvas when its order changes; each keeps its order relative to the others. On screens narrower than the design it shrinks its particles.
---@class UISortEffect : Engine.Component
---@field isResetScale boolean # Whether the particles are fitted to the screen at start, as ResetParticleScale does; on unless set.
---@field rootCanvas Engine.Canvas? # The canvas above, whose layer and order the renderers follow; looked up again whenever it is enabled and at start, nil when there is none. One set by the scripts is followed from the next frame step until then.
---@field sortOrder integer # How many orders above the canvas the renderers are drawn; 1 unless set, 0 at the canvas's own order and a negative one below it. A change applies at the next frame step while it is enabled.
---@field CacheParticleScale fun(self: UISortEffect) # Records the particles' sizes as they are now, after any recorded before; it runs at start. The fitting always uses the first ones recorded.
---@field ResetParticleScale fun(self: UISortEffect) # Sets the particles to the recorded sizes times the screen's width to height over the design's, 750 to 1334, on a screen narrower than that, else to the recorded sizes. A particle system that has no recorded sizes is an error.
---@field RestoreParticleScale fun(self: UISortEffect) # Gives the particles back their recorded sizes; nothing before any are recorded. A particle system that has no recorded sizes is an error.
UISortEffect = {}
