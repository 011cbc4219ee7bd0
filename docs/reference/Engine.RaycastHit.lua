---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- Where a cast met a collider, in the world, and how far from the cast's start.
---@class Engine.RaycastHit
---@field collider Engine.Collider # (read-only)
---@field distance number # (read-only)
---@field point Engine.Vector3 # (read-only)
Engine.RaycastHit = {}
