---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.Collider : Engine.Component
---@field isTrigger boolean
Engine.Collider = {}
