---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.Physics2D
---@field gravity Engine.Vector2 # static
---@field OverlapPoint fun(point: Engine.Vector2, layerMask?: integer): Engine.Collider2D?
Engine.Physics2D = {}
