---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Where a cast met a collider, in the world, and how far from the cast's start.
---@class Engine.RaycastHit
---@field collider Engine.Collider? # (read-only) The collider that was met; nil in the hit of a cast that met nothing.
---@field distance number # (read-only) How far along the cast from its start, in world units; 0 when nothing was met.
---@field point Engine.Vector3 # (read-only) Where it was met, in world space; (0, 0, 0) when nothing was.
Engine.RaycastHit = {}
