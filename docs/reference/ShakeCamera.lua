---@meta
-- Generated from the bindings. Do not edit.

---@class ShakeCamera : Engine.Component
---@field CachedTransform Engine.Transform? # read-only
---@field DoShake fun(self: ShakeCamera, stress: number, useTime: number)
---@field StopShake fun(self: ShakeCamera)
ShakeCamera = {}
