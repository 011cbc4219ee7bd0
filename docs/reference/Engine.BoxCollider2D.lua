---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.BoxCollider2D : Engine.Collider2D
---@field size Engine.Vector2
Engine.BoxCollider2D = {}
