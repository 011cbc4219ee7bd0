---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.Rigidbody2D : Engine.Component
---@field angularVelocity number
---@field bodyType Engine.RigidbodyType2D
---@field drag number
---@field freezeRotation boolean
---@field gravityScale number
---@field mass number
---@field simulated boolean
---@field velocity Engine.Vector2
---@field AddForce fun(self: Engine.Rigidbody2D, force: Engine.Vector2, mode?: Engine.ForceMode2D)
Engine.Rigidbody2D = {}
