---@meta
-- Generated from the bindings. Do not edit.

---@class ShakeCamera : Engine.Component
---@field CachedTransform Engine.Transform? # (read-only)
---@field DoShake fun(self: ShakeCamera, stress: number, useTime: number) # A shake started during another caches the shaken pose as the one to return to.
---@field StopShake fun(self: ShakeCamera)
ShakeCamera = {}
