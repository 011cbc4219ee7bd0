---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.Collider2D : Engine.Component
---@field attachedRigidbody Engine.Rigidbody2D? # read-only
---@field isTrigger boolean
---@field offset Engine.Vector2
---@field OverlapPoint fun(self: Engine.Collider2D, point: Engine.Vector2): boolean
Engine.Collider2D = {}
