---@meta
-- Generated from the bindings. Do not edit.

---@class FollowBillboard : Engine.Component
---@field CachedTransform Engine.Transform? # read-only
---@field Target Engine.Transform?
---@field UICamera Engine.Camera?
---@field FollowTarget fun(self: FollowBillboard, target: Engine.Transform?, height: number)
---@field SetHUDHeight fun(self: FollowBillboard, height: number)
FollowBillboard = {}
