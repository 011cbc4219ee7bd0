---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- The 2D world: its gravity, and queries against the running flat colliders, which lie in the x-y plane and are seen along z. It steps in every fixed step.
---@class Engine.Physics2D
---@field gravity Engine.Vector2 # (static) In units a second squared, pulling every dynamic body by its gravity scale; (0, -9.81) at start and after a restart. A new value pulls from the next fixed step on.
---@field OverlapPoint fun(point: Engine.Vector2, layerMask?: integer): Engine.Collider2D? # The collider under a world point, among those whose layer has its bit in the mask, triggers included: the one nearest to a viewer looking along z, and of equals the one enabled last; nil when there is none. Defaults: layerMask = -1.
Engine.Physics2D = {}
