---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.RaycastHit
---@field collider Engine.Collider # (read-only)
---@field distance number # (read-only)
---@field point Engine.Vector3 # (read-only)
Engine.RaycastHit = {}
