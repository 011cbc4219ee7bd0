---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.BoxCollider : Engine.Collider
---@field center Engine.Vector3
---@field size Engine.Vector3
Engine.BoxCollider = {}
