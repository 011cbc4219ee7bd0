---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- A box in the object's own space, so it turns and stretches with the object.
---@class Engine.BoxCollider : Engine.Collider
---@field center Engine.Vector3
---@field size Engine.Vector3
Engine.BoxCollider = {}
